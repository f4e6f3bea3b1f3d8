using System.Text;

namespace Korvanel.Desktop.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter errors = new();

    private string FilePath => folder["settings.json"];
    private int ErrorLines => errors.ToString().Count('\n');

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TwoOpenCopiesKeepAndSeeEachOthersValues()
    {
        var (first, second) = (Open(), Open());
        second.Store("HighScore", 100);
        first.Store("HighScore", 5000);
        second.Store("BestTimeEasy", 205.3f);

        Assert.Equal(5000, second.ReadInt("HighScore", 0));
        Assert.Equal((5000, 205.3f, 7), (Open().ReadInt("HighScore", 0), Open().ReadFloat("BestTimeEasy", 0), Open().ReadInt("Sound", 7)));
    }

    [Fact]
    public void CopiesThatWriteAtOnceLoseNothingAndNoReaderSeesHalfAFile()
    {
        Parallel.For(0, 4, copy =>
        {
            var settings = Open();
            for (var key = 0; key < 10; key++)
            {
                settings.Store($"{copy}-{key}", 1);
            }
        });

        Assert.Equal(40, File.ReadAllText(FilePath).Count(':'));
        Assert.Equal(0, ErrorLines);
    }

    [Fact]
    public void DamagedFilesAreEachKeptAsideWithOneLine()
    {
        string[] damaged = ["{\"HighScore\": 12", "", "[1, 2]", "\0\u00ff\u00fe", "{\"\u00ff\": 1}"];
        foreach (var content in damaged)
        {
            File.WriteAllText(FilePath, content, Encoding.Latin1);
            var settings = Open();
            Assert.Equal(0, settings.ReadInt("HighScore", 0));
            settings.Store("Sound", 1);
            Assert.Equal(1, Open().ReadInt("Sound", 0));
        }

        Assert.Equal(damaged.Length, ErrorLines);
        Assert.Equal(damaged, Directory.GetFiles(folder.Path, "*damaged*").Order().Select(file => File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public void ValuesOfTheWrongTypeOrSizeAreAbsentAndTheRestSurvive()
    {
        const string content = """{"a": "1", "b": 1.5, "c": 99999999999, "d": null, "e": {"f": [1]}, "huge": 1e300, "HighScore": 77}""";
        File.WriteAllText(FilePath, content, Encoding.UTF8);
        Open().Store("Sound", 1);

        var settings = Open();
        Assert.All(["a", "b", "c", "d", "e"], key => Assert.Equal(-1, settings.ReadInt(key, -1)));
        Assert.Equal((-1, 77, 0), (settings.ReadFloat("huge", -1), settings.ReadInt("HighScore", 0), ErrorLines));
        Assert.Contains("""{"f": [1]}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void WhenWritingFailsPlayGoesOnFromMemoryAndTheOldFileStays()
    {
        Open().Store("HighScore", 1);

        // Unlike permissions, a folder in the temporary file's way stops the superuser too.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        var settings = Open();
        settings.Store("HighScore", 2);
        settings.Store("Sound", 0);
        Assert.Equal((2, 1, 1), (settings.ReadInt("HighScore", 0), Open().ReadInt("HighScore", 0), ErrorLines));

        obstacle.Delete();
        settings.Store("Music", 0);
        Assert.Equal(2, Open().ReadInt("HighScore", 0));
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsNeverOverwritten()
    {
        Open().Store("HighScore", 5000);
        var settings = Open();
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            settings.Store("HighScore", 1600);
        }

        settings.Store("Sound", 0);
        Assert.Equal((5000, 1), (Open().ReadInt("HighScore", 0), ErrorLines));
    }

    [Fact]
    public void AFileDamagedDuringPlayIsMadeGoodFromMemory()
    {
        var settings = Open();
        settings.Store("HighScore", 5000);
        File.WriteAllText(FilePath, "{");

        Assert.Equal((5000, 5000), (settings.ReadInt("HighScore", 0), Open().ReadInt("HighScore", 0)));
    }

    private SettingsFile Open() => new(folder.Path, new Warnings(errors));
}
