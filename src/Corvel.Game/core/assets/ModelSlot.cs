namespace corvel;

/// <summary>A place for one loaded model. Of overlapping loads, the last one asked for wins.</summary>
public sealed class ModelSlot
{
    private int request;

    /// <summary>Named after its key; null until it has arrived, and once it has gone with its parent.</summary>
    public Node? Model { get => field.Exists() ? field : null; private set; }

    /// <summary>Releases the present model, and puts the new one under the parent on a later frame.</summary>
    public void Load(string key, Node parent, Action<Node>? onArrived = null)
    {
        Release();
        int awaited = request;
        AddressableManager.Instantiate(key, parent: parent, onSucceeded: (_, model) =>
        {
            if (awaited != request)
            {
                AddressableManager.ReleaseInstance(key, model);
                return;
            }

            (Model, model.Name) = (model, key);
            model.LocalNormalize();
            onArrived?.Invoke(model);
        });
    }

    /// <summary>Also gives up a load that is under way.</summary>
    public void Release()
    {
        request++;
        AddressableManager.ReleaseInstance(Model?.Name, Model);
        Model = null;
    }
}
