namespace Vantorel.Engine.Platform;

/// <summary>Texts and whole numbers kept between runs. A key that holds the other kind reads as missing.</summary>
public interface ISettingsStore
{
    bool Has(string key);

    string GetText(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    void SetText(string key, string value);

    void SetInt(string key, int value);

    void Remove(string key);
}
