using System.Diagnostics.CodeAnalysis;

namespace Varnok.Ironvale;

/// <summary>Instantiates templates by id, numbers the copies, and lists them until they are destroyed.</summary>
public abstract class Factory<IDT, T> : Component
    where IDT : notnull
    where T : Component, IFactoryInstance<IDT, T>
{
    [Authored] internal FactoryData<IDT, T> data = null!;

    private readonly List<T> _instances = [];

    /// <summary>Raised last in a creation, when the instance is placed and set up.</summary>
    public event Action<T>? InstanceCreated;

    public event Action<T>? InstanceDestroyed;

    /// <summary>A live view, in order of creation.</summary>
    public IReadOnlyList<T> Instances => _instances;

    public virtual bool TryGenerate(IDT id, [NotNullWhen(true)] out T? instance)
    {
        if (!data.instances.TryGetValue(id, out var template) || !template.IsAlive())
        {
            instance = null;
            OnCreateInstanceFail(id, instance);
            return false;
        }

        instance = template.Instantiate();
        instance.SceneObject.Name = World.Current.Shared<InstanceNumbers>().NextName(template.SceneObject.Name);
        instance.SetId(id);
        instance.OnDestroyInstance += DestroyInstance;
        _instances.Add(instance);
        OnCreateInstance(id, instance);
        InstanceCreated?.Invoke(instance);
        return true;
    }

    /// <summary>Empties the list at once. The objects go, and their removal is announced, at the end of the frame.</summary>
    protected void ClearInstances()
    {
        foreach (var instance in _instances)
            instance.SceneObject.Destroy();
        _instances.Clear();
    }

    protected virtual void OnCreateInstance(IDT id, T instance) { }

    protected virtual void OnCreateInstanceFail(IDT id, T? instance) { }

    protected virtual void OnDestroyInstance(IDT id, T instance) { }

    private void DestroyInstance(T instance)
    {
        _instances.Remove(instance);
        instance.OnDestroyInstance -= DestroyInstance;
        OnDestroyInstance(instance.GetId(), instance);
        InstanceDestroyed?.Invoke(instance);
    }

    /// <summary>Shared by all factories of one kind, across sides and scenes.</summary>
    private sealed class InstanceNumbers
    {
        private readonly Dictionary<string, int> _instancesNumber = [];

        public string NextName(string templateName)
        {
            var number = _instancesNumber.GetValueOrDefault(templateName);
            _instancesNumber[templateName] = number + 1;
            return $"{templateName}{number}";
        }
    }
}

/// <summary>A factory that hands each new instance its create data.</summary>
public abstract class Factory<IDT, T, DT> : Factory<IDT, T>
    where IDT : notnull
    where T : Component, IFactoryInstance<IDT, T, DT>
    where DT : struct
{
    /// <summary>Authored for a side's factories, set before each creation for the attack factory.</summary>
    [Authored] internal DT? cteateData;

    protected void SetCreateData(DT createData) => cteateData = createData;

    protected override void OnCreateInstance(IDT id, T instance)
    {
        instance.OnCreate(cteateData.GetValueOrDefault());
        base.OnCreateInstance(id, instance);
    }
}
