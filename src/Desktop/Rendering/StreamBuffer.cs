/*
 * Keeps one dynamic vertex buffer that Fill overwrites from the start, and replaces when the data
 * outgrow it; Id may then change, so read it after filling.
 */
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>A vertex buffer that is filled anew each frame and grows as needed.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    private int capacity;

    public uint Id { get; private set; }

    public void Fill<T>(ReadOnlySpan<T> elements)
        where T : unmanaged
    {
        int bytes = elements.Length * sizeof(T);
        if (bytes == 0) return;
        if (bytes > capacity)
        {
            Dispose();
            // Twice the need leaves room: 100 bytes reserve 200, so 150 later fit.
            capacity = 2 * bytes;
            Id = Rlgl.LoadVertexBuffer(null, capacity, true);
        }
        fixed (T* data = elements) Rlgl.UpdateVertexBuffer(Id, data, bytes, 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
