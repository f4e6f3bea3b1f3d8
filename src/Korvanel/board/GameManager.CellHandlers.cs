/*
 * Gives each of the 81 cells of a nine by nine board a public method without parameters, which
 * passes that cell's row and column as constants to LightImageSudoku3x3. A caller that can hold
 * only a plain action can thus still say which cell is meant. The methods touch no field
 * themselves and return nothing, so a change to what happens on a call belongs in
 * LightImageSudoku3x3, not here.
 */
namespace Korvanel.Board;

// A handler for each cell, named after its row and column.
public sealed partial class GameManager
{
    /// <summary>
    /// The first digit of the name is the row and the second the column, both counted from zero:
    /// light08 passes (0, 8), the ninth cell of the first row.
    /// </summary>
    public void sudoku3x3light00() => LightImageSudoku3x3(0, 0);
    public void sudoku3x3light01() => LightImageSudoku3x3(0, 1);
    public void sudoku3x3light02() => LightImageSudoku3x3(0, 2);
    public void sudoku3x3light03() => LightImageSudoku3x3(0, 3);
    public void sudoku3x3light04() => LightImageSudoku3x3(0, 4);
    public void sudoku3x3light05() => LightImageSudoku3x3(0, 5);
    public void sudoku3x3light06() => LightImageSudoku3x3(0, 6);
    public void sudoku3x3light07() => LightImageSudoku3x3(0, 7);
    public void sudoku3x3light08() => LightImageSudoku3x3(0, 8);

    /// <summary>
    /// The two digits are separate coordinates, not one running number. As there is no column 9,
    /// light10 comes right after light08 and is the tenth method.
    /// </summary>
    public void sudoku3x3light10() => LightImageSudoku3x3(1, 0);
    public void sudoku3x3light11() => LightImageSudoku3x3(1, 1);
    public void sudoku3x3light12() => LightImageSudoku3x3(1, 2);
    public void sudoku3x3light13() => LightImageSudoku3x3(1, 3);
    public void sudoku3x3light14() => LightImageSudoku3x3(1, 4);
    public void sudoku3x3light15() => LightImageSudoku3x3(1, 5);
    public void sudoku3x3light16() => LightImageSudoku3x3(1, 6);
    public void sudoku3x3light17() => LightImageSudoku3x3(1, 7);
    public void sudoku3x3light18() => LightImageSudoku3x3(1, 8);

    public void sudoku3x3light20() => LightImageSudoku3x3(2, 0);
    /// <summary>
    /// Both arguments are plain numbers, so swapping them would still compile: light21 would then
    /// act on (1, 2), the cell that belongs to light12.
    /// </summary>
    public void sudoku3x3light21() => LightImageSudoku3x3(2, 1);
    public void sudoku3x3light22() => LightImageSudoku3x3(2, 2);
    public void sudoku3x3light23() => LightImageSudoku3x3(2, 3);
    public void sudoku3x3light24() => LightImageSudoku3x3(2, 4);
    public void sudoku3x3light25() => LightImageSudoku3x3(2, 5);
    public void sudoku3x3light26() => LightImageSudoku3x3(2, 6);
    public void sudoku3x3light27() => LightImageSudoku3x3(2, 7);
    public void sudoku3x3light28() => LightImageSudoku3x3(2, 8);

    public void sudoku3x3light30() => LightImageSudoku3x3(3, 0);
    public void sudoku3x3light31() => LightImageSudoku3x3(3, 1);
    public void sudoku3x3light32() => LightImageSudoku3x3(3, 2);
    public void sudoku3x3light33() => LightImageSudoku3x3(3, 3);
    public void sudoku3x3light34() => LightImageSudoku3x3(3, 4);
    public void sudoku3x3light35() => LightImageSudoku3x3(3, 5);
    public void sudoku3x3light36() => LightImageSudoku3x3(3, 6);
    public void sudoku3x3light37() => LightImageSudoku3x3(3, 7);
    public void sudoku3x3light38() => LightImageSudoku3x3(3, 8);

    public void sudoku3x3light40() => LightImageSudoku3x3(4, 0);
    public void sudoku3x3light41() => LightImageSudoku3x3(4, 1);
    public void sudoku3x3light42() => LightImageSudoku3x3(4, 2);
    public void sudoku3x3light43() => LightImageSudoku3x3(4, 3);
    /// <summary>
    /// On the diagonal, row and column are equal, so trying out this cell would not reveal swapped
    /// arguments; light45 or light54 would.
    /// </summary>
    public void sudoku3x3light44() => LightImageSudoku3x3(4, 4);
    public void sudoku3x3light45() => LightImageSudoku3x3(4, 5);
    public void sudoku3x3light46() => LightImageSudoku3x3(4, 6);
    public void sudoku3x3light47() => LightImageSudoku3x3(4, 7);
    public void sudoku3x3light48() => LightImageSudoku3x3(4, 8);

    public void sudoku3x3light50() => LightImageSudoku3x3(5, 0);
    public void sudoku3x3light51() => LightImageSudoku3x3(5, 1);
    public void sudoku3x3light52() => LightImageSudoku3x3(5, 2);
    public void sudoku3x3light53() => LightImageSudoku3x3(5, 3);
    public void sudoku3x3light54() => LightImageSudoku3x3(5, 4);
    public void sudoku3x3light55() => LightImageSudoku3x3(5, 5);
    public void sudoku3x3light56() => LightImageSudoku3x3(5, 6);
    public void sudoku3x3light57() => LightImageSudoku3x3(5, 7);
    public void sudoku3x3light58() => LightImageSudoku3x3(5, 8);

    /// <summary>
    /// Nothing compares a name with its arguments. A line copied from the row before and renamed,
    /// but still passing 5, would compile and act on the wrong row.
    /// </summary>
    public void sudoku3x3light60() => LightImageSudoku3x3(6, 0);
    public void sudoku3x3light61() => LightImageSudoku3x3(6, 1);
    public void sudoku3x3light62() => LightImageSudoku3x3(6, 2);
    public void sudoku3x3light63() => LightImageSudoku3x3(6, 3);
    public void sudoku3x3light64() => LightImageSudoku3x3(6, 4);
    public void sudoku3x3light65() => LightImageSudoku3x3(6, 5);
    public void sudoku3x3light66() => LightImageSudoku3x3(6, 6);
    public void sudoku3x3light67() => LightImageSudoku3x3(6, 7);
    public void sudoku3x3light68() => LightImageSudoku3x3(6, 8);

    public void sudoku3x3light70() => LightImageSudoku3x3(7, 0);
    public void sudoku3x3light71() => LightImageSudoku3x3(7, 1);
    public void sudoku3x3light72() => LightImageSudoku3x3(7, 2);
    public void sudoku3x3light73() => LightImageSudoku3x3(7, 3);
    public void sudoku3x3light74() => LightImageSudoku3x3(7, 4);
    public void sudoku3x3light75() => LightImageSudoku3x3(7, 5);
    public void sudoku3x3light76() => LightImageSudoku3x3(7, 6);
    public void sudoku3x3light77() => LightImageSudoku3x3(7, 7);
    public void sudoku3x3light78() => LightImageSudoku3x3(7, 8);

    /// <summary>
    /// 8 is the highest index in either direction, so the constants passed here stay within 0 to 8
    /// and the callers have no range to check.
    /// </summary>
    public void sudoku3x3light80() => LightImageSudoku3x3(8, 0);
    public void sudoku3x3light81() => LightImageSudoku3x3(8, 1);
    public void sudoku3x3light82() => LightImageSudoku3x3(8, 2);
    public void sudoku3x3light83() => LightImageSudoku3x3(8, 3);
    public void sudoku3x3light84() => LightImageSudoku3x3(8, 4);
    public void sudoku3x3light85() => LightImageSudoku3x3(8, 5);
    public void sudoku3x3light86() => LightImageSudoku3x3(8, 6);
    public void sudoku3x3light87() => LightImageSudoku3x3(8, 7);
    public void sudoku3x3light88() => LightImageSudoku3x3(8, 8);
}
