namespace Korvanel.Host;

/// <summary>Numbers under text keys, kept from one run to the next.</summary>
public interface ISettings
{
    int ReadInt(string key, int ifAbsent);

    float ReadFloat(string key, float ifAbsent);

    void Store(string key, int value);

    void Store(string key, float value);
}
