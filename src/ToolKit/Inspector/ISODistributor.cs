namespace Varnok.ToolKit.Inspector;

/// <summary>Finds, creates and deletes settings assets by type and name.</summary>
public interface ISODistributor
{
    bool Has(Type type, string name);

    Asset? GetOrCreate(Type type, string name);

    void Delete(Type type, string name);

    List<string> GetAllNames(Type type);
}

/// <summary>The asset store of an editor. In the running game it touches no file and hands out nothing.</summary>
public class DefaultSODistributor : ISODistributor
{
    private readonly string[] initialFolders = ["Assets", "Varnok", "Cache"];

    public bool Has(Type type, string name) => true;

    public Asset? GetOrCreate(Type type, string name) => null;

    public void Delete(Type type, string name) { }

    public List<string> GetAllNames(Type type) => [];

    internal string GetFolderPath(Type type) =>
        Path.Join(Path.Join(initialFolders), string.IsNullOrEmpty(type.FullName) ? null : type.FullName + "SO");
}
