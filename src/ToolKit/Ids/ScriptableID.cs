namespace Varnok.ToolKit;

/// <summary>The registry of the ids of one kind, with their names. The running game reads only the integers.</summary>
public class ScriptableID : Asset
{
    private const string DefaultPrefix = "default_";

    [Authored] internal List<Info> ids = [];
    [Authored] internal ScriptableID? parent = null;
    [Authored] internal string parentPrefix = "";
    [Authored] internal int minID = IDHelper.Default;

    public List<(string Text, int Value)> ToDropdownList() =>
        [("INVALID", IDHelper.Invalid), .. ids.Select(info => (Label(info), info.id))];

    public List<(string Text, string Value)> ToStringDropdownList() => ids.ConvertAll(info => (Label(info), info.name));

    /// <summary>Gives every entry a nice name of its own and passes the entries up to the parent.</summary>
    internal void OnInspectorGUI()
    {
        if (ids.Count == 0)
            AddInfo();

        List<Info> walked = [];
        foreach (var info in ids)
        {
            info.niceName = info.name.ToSnakeCase();
            if (info.niceName.Length == 0 || walked.ContainsName(info.niceName))
                info.niceName = walked.FindDefaultName(DefaultPrefix);
            walked.Add(info);
        }

        if (parent is not null)
            RefreshParent(parent.ids);
    }

    internal void AddInfo()
    {
        var name = ids.FindDefaultName(DefaultPrefix);
        ids.Add(new Info { id = ids.FindNewId(minID), name = name, niceName = name });
    }

    private static string Label(Info info) => (info.niceName ?? "").ToSpacedCase();

    private void RefreshParent(List<Info> parentIds)
    {
        foreach (var info in ids)
        {
            if (!parentIds.TryFindById(info.id, out var entry))
                parentIds.Add(entry = new Info { id = info.id });
            (entry.name, entry.niceName) = (parentPrefix + info.name, parentPrefix + info.niceName);
        }
    }

    /// <summary>One id, with its name as the designer typed it and the snake-case key derived from that.</summary>
    public sealed class Info : IIDContainer, INameContainer
    {
        [Authored] public int id;
        [Authored] public string name = "";
        [Authored] public string niceName = "";

        public int GetID() => id;

        public string GetName() => niceName;
    }
}
