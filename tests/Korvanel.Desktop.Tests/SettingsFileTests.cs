/*
 * Checks that stored settings survive several open copies, damaged files, failed writes and
 * symbolic links. Each test has its own temporary folder and one error writer, which all copies
 * made by Open share, so ErrorLines counts the warnings of all of them together. A test usually
 * stores through one copy and reads through a newly opened one, which has no memory of its own and
 * so shows what is really in the file. BlockWriting makes saving fail until the returned folder is
 * deleted.
 */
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
        // Both are open before anything is stored, so each can learn the other's values only by
        // going back to the file.
        var (first, second) = (Open(), Open());
        second.Store("HighScore", 100);
        first.Store("HighScore", 5000);
        second.Store("BestTimeEasy", 205.3f);

        Assert.Equal(5000, second.ReadInt("HighScore", 0));
        // Sound was never stored, so the given default of 7 comes back.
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

        // Four copies with ten keys each make 40 entries. Neither keys such as "3-9" nor the
        // values contain a colon, so a lost entry would lower the count.
        Assert.Equal(40, File.ReadAllText(FilePath).Count(':'));
        Assert.Equal(0, ErrorLines);
    }

    [Fact]
    public void DamagedFilesAreEachKeptAsideWithOneLine()
    {
        // Written as Latin-1, each character becomes one byte. The last case is therefore
        // well-formed JSON but for the byte FF, which is not valid UTF-8.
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
        // Sorting by name must give the order in which the files were damaged, so the names of the
        // kept copies have to sort by age, even when made in quick succession.
        Assert.Equal(damaged, Directory.GetFiles(folder.Path, "*damaged*").Order().Select(file => File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public void ValuesOfTheWrongTypeOrSizeAreAbsentAndTheRestSurvive()
    {
        // As integers, "c" exceeds 2147483647 and "b" has a fraction; as a float, "huge" exceeds
        // about 3.4e38.
        const string content = """{"a": "1", "b": 1.5, "c": 99999999999, "d": null, "e": {"f": [1]}, "huge": 1e300, "HighScore": 77}""";
        File.WriteAllText(FilePath, content, Encoding.UTF8);
        // Storing rewrites the file, so the checks below also show that unreadable values are
        // carried over and not dropped.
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

        var obstacle = BlockWriting();
        var settings = Open();
        settings.Store("HighScore", 2);
        settings.Store("Sound", 0);
        // Memory has the new 2, the file still the old 1, and two failed stores have given a
        // single warning.
        Assert.Equal((2, 1, 1), (settings.ReadInt("HighScore", 0), Open().ReadInt("HighScore", 0), ErrorLines));

        obstacle.Delete();
        // Storing another key also writes the score that had failed to reach the file.
        settings.Store("Music", 0);
        Assert.Equal(2, Open().ReadInt("HighScore", 0));
    }

    [Theory]
    [InlineData("""{"HighScore": 1}""")]
    [InlineData("damaged")]
    public void WhatCouldNotBeWrittenIsSavedAtTheQuit(string content)
    {
        File.WriteAllText(FilePath, content);
        var obstacle = BlockWriting();
        using (var settings = Open())
        {
            settings.Store("HighScore", 20);
            settings.Store("HighScore", 45);
            // Deleted after the last store, so only the disposal at the end of this block can
            // write the 45.
            obstacle.Delete();
        }

        Assert.Equal(45, Open().ReadInt("HighScore", 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnsavedRecordGivesWayToOneThatAnotherCopyHasStoredSince(bool savesBeforeTheQuit)
    {
        var other = Open();
        other.Store("HighScore", 20);
        var obstacle = BlockWriting();
        using (var settings = Open())
        {
            settings.Store("HighScore", 45);
            settings.Store("BestTimeEasy", 300f);
            settings.Store("BestTimeHard", 900f);
            // The other copy needs the same temporary file, so the way must be clear before it
            // stores.
            obstacle.Delete();

            other.Store("HighScore", 110);
            other.Store("BestTimeEasy", 200f);
            if (savesBeforeTheQuit)
            {
                settings.Store("Sound", 0);
            }
        }

        // The other copy's 110 and 200 stand against the unsaved 45 and 300, while 900 has no
        // rival and is saved. This holds whether a later store or the disposal does the writing.
        Assert.Equal((110, 200, 900), (Open().ReadInt("HighScore", 0), Open().ReadFloat("BestTimeEasy", 0), Open().ReadFloat("BestTimeHard", 0)));
    }

    [Theory]
    [InlineData("""{"HighScore": 1}""")]
    [InlineData("damaged")]
    [InlineData(null)]
    public void ALinkStaysAndItsTargetIsReplaced(string? content)
    {
        // The way leads through a linked folder, out of its real place by "..", and on through a second link.
        Directory.CreateSymbolicLink(folder["shortcut"], Directory.CreateDirectory(folder["synced/links"]).FullName);
        // A link's target counts from its real folder: synced/links/../game.json is
        // synced/game.json. Shortening "shortcut/.." as text would wrongly lead to the settings
        // folder itself.
        File.CreateSymbolicLink(folder["shortcut/game.json"], "../game.json");
        File.CreateSymbolicLink(FilePath, "shortcut/game.json");
        var target = folder["synced/game.json"];
        // With null the target does not exist yet, but its folder does, so storing creates it.
        if (content is not null)
        {
            File.WriteAllText(target, content);
        }

        Open().Store("HighScore", 45);

        Assert.Equal("shortcut/game.json", new FileInfo(FilePath).LinkTarget);
        Assert.Contains("45", File.ReadAllText(target));
        // The damaged copy is kept beside the target, not beside the link.
        Assert.Equal(content is "damaged" ? [content] : [], Directory.GetFiles(folder["synced"], "*damaged*").Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("missing/game.json")]
    [InlineData("missing/../settings.json")]
    public void ALinkThatLeadsNowhereStaysAndPlayGoesOnFromMemory(string target)
    {
        // Shortened as text, "missing/../settings.json" would name the link itself; followed step
        // by step, it fails at the missing folder.
        File.CreateSymbolicLink(FilePath, target);
        var settings = Open();
        settings.Store("HighScore", 45);

        Assert.Equal((45, target, 1), (settings.ReadInt("HighScore", 0), new FileInfo(FilePath).LinkTarget, ErrorLines));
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
        settings.Dispose();
        // Sound reads as its default 1, not the stored 0: after one failed read, this copy writes
        // nothing more, even once the file is free again and at its disposal.
        Assert.Equal((5000, 1, 1), (Open().ReadInt("HighScore", 0), Open().ReadInt("Sound", 1), ErrorLines));
    }

    [Fact]
    public void AFileDamagedDuringPlayIsMadeGoodFromMemory()
    {
        var settings = Open();
        settings.Store("HighScore", 5000);
        File.WriteAllText(FilePath, "{");

        // The tuple is evaluated from left to right, so the first read has already restored the
        // file when the new copy opens it.
        Assert.Equal((5000, 5000), (settings.ReadInt("HighScore", 0), Open().ReadInt("HighScore", 0)));
    }

    private SettingsFile Open() => new(folder.Path, new Warnings(errors));

    /// <summary>Unlike permissions, a folder in the temporary file's way stops the superuser too.</summary>
    private DirectoryInfo BlockWriting() => Directory.CreateDirectory(FilePath + ".tmp");
}
