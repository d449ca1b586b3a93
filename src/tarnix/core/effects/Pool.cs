namespace Tarnix;

/// <summary>Scene objects of one kind, used again and again. It grows on demand and never shrinks.</summary>
public sealed class Pool<T>(Node parent, Func<T> template) where T : Node
{
    readonly Queue<T> _pool = new(100);

    public T Get()
    {
        while (_pool.TryDequeue(out var idle))
        {
            if (idle.IsDestroyed)
                continue;
            idle.Active = true;
            return idle;
        }

        var made = template();
        parent.Add(made);
        return made;
    }

    public void PushToPool(T item)
    {
        item.Active = false;
        _pool.Enqueue(item);
    }
}
