using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Korvanel.Host;

namespace Korvanel.Desktop;

/// <summary>
/// The stored settings, as one flat JSON object. The file is read again before every use, so a second open
/// copy of the game neither wipes the first one's keys nor stores a worse record over a better one.
/// </summary>
public sealed class SettingsFile(string folder, Warnings warnings) : ISettings, IDisposable
{
    private readonly string path = Path.Combine(folder, "settings.json");

    /// <summary>Each value as its JSON text, so that whatever is not understood is written back unchanged.</summary>
    private readonly Dictionary<string, string> values = [];

    /// <summary>The keys whose value in memory is newer than the file's, each with the value that it is to replace.</summary>
    private readonly Dictionary<string, string?> unsaved = [];

    /// <summary>The file could not be read. What is stored from then on was decided blind, and must not replace a better record in it.</summary>
    private bool abandoned;

    public int ReadInt(string key, int ifAbsent) =>
        int.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : ifAbsent;

    public float ReadFloat(string key, float ifAbsent) =>
        float.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : ifAbsent;

    public void Store(string key, int value) => Store(key, value.ToString(CultureInfo.InvariantCulture));

    public void Store(string key, float value) => Store(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Tries once more to save what is unsaved.</summary>
    public void Dispose() => SaveChanges();

    private static Dictionary<string, string>? Parse(byte[] content)
    {
        try
        {
            // From a stream, because that form skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var parsed = new Dictionary<string, string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                parsed[property.Name] = property.Value.GetRawText();
            }

            return parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private string? Read(string key)
    {
        abandoned = abandoned || !Attempt(Refresh);
        return values.GetValueOrDefault(key);
    }

    private void Store(string key, string json)
    {
        var old = Read(key);
        if (old == json)
        {
            return;
        }

        values[key] = json;
        unsaved.TryAdd(key, old);
        SaveChanges();
    }

    private void SaveChanges()
    {
        if (unsaved.Count > 0 && !abandoned)
        {
            Attempt(Save);
        }
    }

    private void Refresh()
    {
        if (!TryMergeFile())
        {
            // An attempt of its own: a file that was read is not abandoned because a write fails.
            Attempt(Save);
        }
    }

    /// <summary>Takes the file's values into memory; false if it is damaged.</summary>
    private bool TryMergeFile()
    {
        if ((SafeFile.Read(path) is { } content ? Parse(content) : []) is not { } stored)
        {
            return false;
        }

        foreach (var (key, json) in stored)
        {
            // What another copy has stored since may be a better record, so an unsaved value gives way to it.
            if (unsaved.GetValueOrDefault(key) != json)
            {
                values[key] = json;
                unsaved.Remove(key);
            }
        }

        return true;
    }

    private void SetAside(string file)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(file, $"damaged-{n}.json")).First(name => !Path.Exists(name));
        File.Move(file, kept, overwrite: false);
        warnings.Say($"{file} is damaged; it was kept as {Path.GetFileName(kept)}, and a new one is started.");
    }

    private void Save()
    {
        using var held = SafeFile.Lock(path);
        var file = SafeFile.FollowLinks(path);
        if (!TryMergeFile())
        {
            SetAside(file);
        }

        var content = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, json) in values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json);
            }

            writer.WriteEndObject();
        }

        SafeFile.Replace(file, content.WrittenSpan);
        unsaved.Clear();
    }

    private bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure))
        {
            warnings.SayOnce(folder, $"cannot use {folder} ({failure.Message}) Settings and records may last only until you quit.");
            return false;
        }
    }
}
