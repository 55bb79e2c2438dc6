namespace Emberlorn.Platform.Scenes;

/// <summary>A fixed number of objects, made once and lent out. A free one is inactive.</summary>
public sealed class Pool
{
    readonly SceneObject[] items;
    readonly bool[] lent;

    public Pool(int size, Func<SceneObject> make)
    {
        items = new SceneObject[size];
        lent = new bool[size];
        for (var i = 0; i < size; i++)
        {
            items[i] = make();
            items[i].Active = false;
        }
    }

    public int FreeCount => lent.AsSpan().Count(false);

    /// <summary>The first free object, still inactive so that it can be placed first, or none when all are lent.</summary>
    public SceneObject? Take()
    {
        var slot = Array.IndexOf(lent, false);
        if (slot < 0)
            return null;
        lent[slot] = true;
        return items[slot];
    }

    /// <summary>Takes an object back and switches it off. One that is not from this pool is left alone.</summary>
    public bool Return(SceneObject item)
    {
        var slot = Array.IndexOf(items, item);
        if (slot < 0)
            return false;
        lent[slot] = false;
        item.Active = false;
        return true;
    }
}
