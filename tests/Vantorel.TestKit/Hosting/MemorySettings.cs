/*
 * Keeps texts and numbers in one dictionary, so a key holds whichever kind was set last.
 */
using Vantorel.Engine.Platform;

namespace Vantorel.TestKit;

/// <summary>Settings that are kept in memory.</summary>
public sealed class MemorySettings : ISettingsStore
{
    public Dictionary<string, object> Values { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// The fallback also covers a value of the other type: after SetText("a", "5"), GetInt("a")
    /// gives 0.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetText(string key, string value) => Values[key] = value;

    public void SetInt(string key, int value) => Values[key] = value;

    public void Remove(string key) => Values.Remove(key);
}
