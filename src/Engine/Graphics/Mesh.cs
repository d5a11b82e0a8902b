using SkiaSharp;

namespace Pelloran.Engine.Graphics;

/// <summary>A batch of textured quads, refilled every frame and drawn in the order they were added.</summary>
public sealed class Mesh
{
    // Skia takes whole arrays, so these grow in small steps and their unused tail holds triangles without area.
    private const int Growth = 6 * 128;

    private SKPoint[] _points = [];
    private SKPoint[] _texels = [];
    private SKColor[] _colors = [];
    private int _count;
    private SKVertices? _built;
    private int _builtCount;
    private bool _changed;

    public void Clear() => _count = 0;

    /// <summary>Adds the quad with these corners, in order around it.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (_count == _points.Length)
        {
            Array.Resize(ref _points, _count + Growth);
            Array.Resize(ref _texels, _count + Growth);
            Array.Resize(ref _colors, _count + Growth);
        }

        foreach (var vertex in (ReadOnlySpan<Vertex>)[a, b, c, a, c, d])
        {
            var (position, texel, tint) = vertex;
            var corner = (new SKPoint(position.X, position.Y), new SKPoint(texel.X, texel.Y), tint.ToSkia());
            _changed |= corner != (_points[_count], _texels[_count], _colors[_count]);
            (_points[_count], _texels[_count], _colors[_count]) = corner;
            _count++;
        }
    }

    /// <summary>The triangles for Skia, which stay the mesh's own. Refilled with the same quads, it allocates nothing.</summary>
    internal SKVertices? Build()
    {
        if (_changed || _count != _builtCount)
        {
            _points.AsSpan(_count).Clear();
            _built?.Dispose();
            _built = _count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, _points, _texels, _colors);
            (_changed, _builtCount) = (false, _count);
        }

        return _built;
    }
}
