/*
 * Keeps one copy per asset, stamped with its version and the frame of its last use. Get refreshes
 * the stamp, and EndFrame, called once a frame, disposes copies whose stamp is too old.
 */
namespace Engine.Drawing;

/// <summary>A device's copies of assets: made on first use, made again when the asset changes, and released once long unused.</summary>
public sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> load, int framesKept) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, int Version, int LastUsed)> entries = [];
    private int frame;

    public TCopy Get(TAsset asset, int version = 0)
    {
        // The outdated copy is disposed before load makes its successor, so callers must not hold
        // on to copies.
        if (entries.TryGetValue(asset, out var entry) && entry.Version != version) Release(asset);
        TCopy copy = entries.TryGetValue(asset, out entry) ? entry.Copy : load(asset);
        entries[asset] = (copy, version, frame);
        return copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach ((TAsset asset, var entry) in entries)
        {
            // With framesKept 2, a copy goes at the third EndFrame after its last use. Removing
            // during enumeration is allowed for a Dictionary.
            if (frame - entry.LastUsed > framesKept) Release(asset);
        }
    }

    public void Dispose()
    {
        foreach (TAsset asset in entries.Keys) Release(asset);
    }

    private void Release(TAsset asset)
    {
        if (entries.Remove(asset, out var entry)) entry.Copy.Dispose();
    }
}
