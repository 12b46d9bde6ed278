namespace Varnok.ToolKit;

/// <summary>The postfix of one publisher key, by id.</summary>
public sealed class KeyContainer : IIDContainer
{
    [Authored] public int id;
    [Authored] public string key = "";

    public int GetID() => id;
}

/// <summary>The text shown for a key that has no translation.</summary>
public sealed class LocalizationKeyContainer : IKeyContainer
{
    [Authored] public string key = "";
    [Authored] public string fallbackValue = "";

    public string GetKey() => key;
}
