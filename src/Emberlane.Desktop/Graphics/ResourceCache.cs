using Emberlane.Engine.Core;

namespace Emberlane.Desktop.Graphics;

/// <summary>Things on the graphics card, released once they have gone unused for a number of the engine's frames.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create, int framesKept)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, long LastUsed)> _entries = [];

    public TResource this[TKey key]
    {
        get
        {
            var resource = _entries.TryGetValue(key, out var entry) ? entry.Resource : create(key);
            _entries[key] = (resource, Clock.Frame);
            return resource;
        }
    }

    public void EndFrame()
    {
        foreach (var (key, (resource, lastUsed)) in _entries)
        {
            if (Clock.Frame - lastUsed > framesKept)
            {
                resource.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
