using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>
/// A shape whose distance is sampled once on the pixel grid and then read back bilinearly. A detailed
/// outline painted many times (shadow, body, rim, outline) then costs one exact pass instead of many.
/// </summary>
public sealed class FieldShape : Shape
{
    private readonly Shape _exact;
    private readonly float[] _field;
    private readonly int _x0, _y0, _width, _height;

    /// <param name="margin">How far beyond the shape's bounds the field reaches: the widest glow or
    /// shadow it will be painted with.</param>
    public FieldShape(Shape exact, float margin)
    {
        _exact = exact;
        Bounds = exact.Bounds;
        var box = exact.Bounds.Grow(margin + 2);
        _x0 = (int)MathF.Floor(box.MinX);
        _y0 = (int)MathF.Floor(box.MinY);
        _width = (int)MathF.Ceiling(box.MaxX) - _x0 + 1;
        _height = (int)MathF.Ceiling(box.MaxY) - _y0 + 1;
        _field = new float[_width * _height];
        for (int y = 0; y < _height; y++)
        {
            for (int x = 0; x < _width; x++)
                _field[y * _width + x] = exact.Distance(new Vector2(_x0 + x + 0.5f, _y0 + y + 0.5f));
        }
    }

    public override Box Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float gx = p.X - 0.5f - _x0, gy = p.Y - 0.5f - _y0;
        int ix = (int)MathF.Floor(gx), iy = (int)MathF.Floor(gy);
        if (ix < 0 || iy < 0 || ix + 1 >= _width || iy + 1 >= _height)
            return _exact.Distance(p);
        float fx = gx - ix, fy = gy - iy;
        int i = iy * _width + ix;
        float top = _field[i] + (_field[i + 1] - _field[i]) * fx;
        float bottom = _field[i + _width] + (_field[i + _width + 1] - _field[i + _width]) * fx;
        return top + (bottom - top) * fy;
    }
}
