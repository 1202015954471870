namespace Wickmore.Desktop.Graphics;

/// <summary>Keeps the graphics device's copy of each thing from its first use until the cache is emptied.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> _copies = [];

    public TCopy this[TKey key] => _copies.TryGetValue(key, out TCopy? copy) ? copy : _copies[key] = create(key);

    public bool Holds(TKey key) => _copies.ContainsKey(key);

    public void Empty()
    {
        foreach (TCopy copy in _copies.Values)
        {
            copy.Dispose();
        }

        _copies.Clear();
    }
}
