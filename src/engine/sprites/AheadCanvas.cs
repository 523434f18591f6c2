using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>
/// The pixels that a worker paints pictures ahead on, one after another, and packs them from. They are the C library's, and given
/// back whole at the end, so that painting ahead leaves nothing behind but what it packed.
/// </summary>
internal sealed unsafe class AheadCanvas : IDisposable
{
    private byte* _pixels;
    private byte* _packing;
    private int _size;

    public nint Address => (nint)_pixels;

    /// <summary>The first bytes of the canvas, which grows to hold them.</summary>
    public Span<byte> Pixels(int bytes)
    {
        if (bytes > _size)
        {
            Free();
            _pixels = (byte*)NativeMemory.Alloc((nuint)bytes);
            _packing = (byte*)NativeMemory.Alloc((nuint)PackingRoom(bytes));
            _size = bytes;
        }

        return new Span<byte>(_pixels, bytes);
    }

    /// <summary>The first bytes of the canvas, packed.</summary>
    public byte[] Pack(int bytes)
    {
        using var packed = new UnmanagedMemoryStream(_packing, 0, PackingRoom(_size), FileAccess.Write);
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) packer.Write(new ReadOnlySpan<byte>(_pixels, bytes));
        return new ReadOnlySpan<byte>(_packing, (int)packed.Position).ToArray();
    }

    public void Dispose() => Free();

    // Packing never grows pixels by more than a few bytes in each block of them.
    private static int PackingRoom(int bytes) => bytes + (bytes / 64) + 1024;

    private void Free()
    {
        NativeMemory.Free(_pixels);
        NativeMemory.Free(_packing);
        _pixels = null;
        _packing = null;
        _size = 0;
    }
}
