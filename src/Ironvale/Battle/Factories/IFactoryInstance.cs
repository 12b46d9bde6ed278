namespace Varnok.Ironvale;

/// <summary>Something a factory makes from a template.</summary>
public interface IFactoryInstance<IDT, T>
{
    /// <summary>Raised with the instance itself when its object is destroyed.</summary>
    event Action<T> OnDestroyInstance;

    void SetId(IDT id);

    IDT GetId();
}

/// <summary>An instance that is told who made it, or for what, before it is placed.</summary>
public interface IFactoryInstance<IDT, T, in DT> : IFactoryInstance<IDT, T>
{
    void OnCreate(DT data);
}
