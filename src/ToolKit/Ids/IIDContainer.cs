namespace Varnok.ToolKit;

/// <summary>Carries an id: -1 is none and 0 the default.</summary>
public interface IIDContainer
{
    int GetID();
}

/// <summary>Carries an id that can be changed.</summary>
public interface IIDProvider : IIDContainer
{
    void SetID(int id);
}

/// <summary>Carries a name.</summary>
public interface INameContainer
{
    string GetName();
}

/// <summary>Carries a text key.</summary>
public interface IKeyContainer
{
    string GetKey();
}

/// <summary>Carries a whole-number key that can be changed.</summary>
public interface IKeyProvider
{
    int Key { get; set; }
}
