/*
 * Turns a path's edges into blended pixels in two passes that share the coverage buffer. FillPath
 * clears the shape's region, sends the edges through AddEdge to AddLine, and only then calls
 * Composite, as an unclosed contour would leave the sums wrong. AddLine stores how coverage
 * changes from one pixel to the next, so Composite has to read each row from the left. Prepare
 * must set the sizes first.
 */
using System.Numerics;

namespace Kampus.Platform.Drawing;

public sealed partial class PictureRasterizer
{
    /// <summary>Adds the signed area that one edge (already within the columns) covers, row by row.</summary>
    private void AddLine(Vector2 p0, Vector2 p1)
    {
        // A nearly horizontal edge adds no area and would make the slope below divide by about
        // zero.
        if (MathF.Abs(p0.Y - p1.Y) <= 1e-6f) return;
        var direction = 1f;
        if (p0.Y > p1.Y)
        {
            // The swap makes y ascend; the sign remembers the winding, so opposite contours can
            // cancel into holes.
            direction = -1f;
            (p0, p1) = (p1, p0);
        }
        var dxdy = (p1.X - p0.X) / (p1.Y - p0.Y);
        var x = p0.X;
        // Moves x to where the edge enters row 0: from (2, -3) with slope 0.5, x becomes 3.5.
        if (p0.Y < 0f) x -= p0.Y * dxdy;
        var firstRow = Math.Max(0, (int)MathF.Floor(p0.Y));
        var endRow = Math.Min(height, (int)MathF.Ceiling(p1.Y));
        var coverage = this.coverage;
        for (var y = firstRow; y < endRow; y++)
        {
            var row = y * stride;
            var dy = MathF.Min(y + 1, p1.Y) - MathF.Max(y, p0.Y);
            // The clamp stops rounding drift from leaving the row. At x = width the writes reach
            // column width + 1, which the stride of width + 2 has room for.
            var xNext = Math.Clamp(x + dxdy * dy, 0f, width);
            var d = dy * direction;
            var (x0, x1) = x < xNext ? (x, xNext) : (xNext, x);
            var x0Floor = MathF.Floor(x0);
            var x0i = (int)x0Floor;
            var x1Ceil = MathF.Ceiling(x1);
            var x1i = (int)x1Ceil;
            if (x1i <= x0i + 1)
            {
                // Going from x 2.25 to 2.75 over a full row gives 0.5 to columns 2 and 3, which
                // sums to 0.5, then 1.
                var middle = 0.5f * (x + xNext) - x0Floor;
                coverage[row + x0i] += d - d * middle;
                coverage[row + x0i + 1] += d * middle;
            }
            else
            {
                // Height gained per column. From 0.5 to 2.5 over a full row, columns 0 to 3 get
                // 0.0625, 0.4375, 0.4375 and 0.0625, adding up to d.
                var s = 1f / (x1 - x0);
                var x0Fraction = x0 - x0Floor;
                var firstArea = 0.5f * s * (1f - x0Fraction) * (1f - x0Fraction);
                var x1Fraction = x1 - x1Ceil + 1f;
                var lastArea = 0.5f * s * x1Fraction * x1Fraction;
                coverage[row + x0i] += d * firstArea;
                if (x1i == x0i + 2)
                {
                    coverage[row + x0i + 1] += d * (1f - firstArea - lastArea);
                }
                else
                {
                    var secondArea = s * (1.5f - x0Fraction);
                    coverage[row + x0i + 1] += d * (secondArea - firstArea);
                    for (var xi = x0i + 2; xi < x1i - 1; xi++) coverage[row + xi] += d * s;
                    var beforeLast = secondArea + (x1i - x0i - 3) * s;
                    coverage[row + x1i - 1] += d * (1f - beforeLast - lastArea);
                }
                coverage[row + x1i] += d * lastArea;
            }
            x = xNext;
        }
    }

    /// <summary>Runs the coverage sums along each row and paints the covered pixels over what is there.</summary>
    private void Composite(Paint paint, Vector2 scale, int left, int right, int top, int bottom)
    {
        var solid = Premultiply(paint.From);
        var start = paint.Start * scale;
        var axis = paint.End * scale - start;
        var axisLengthSquared = axis.LengthSquared();
        var from = Premultiply(paint.From);
        var to = Premultiply(paint.To);
        for (var y = top; y < bottom; y++)
        {
            var sum = 0f;
            var row = y * stride;
            for (var x = left; x < right; x++)
            {
                sum += this.coverage[row + x];
                // Either winding counts as covered, and overlaps stop at 1.
                var cover = MathF.Min(1f, MathF.Abs(sum));
                if (cover <= 1e-4f) continue;
                var colour = solid;
                // A zero-length axis keeps the From colour instead of dividing by zero.
                if (paint.IsGradient && axisLengthSquared > 0f)
                {
                    var t = Math.Clamp(Vector2.Dot(new Vector2(x + 0.5f, y + 0.5f) - start, axis) / axisLengthSquared, 0f, 1f);
                    colour = Vector4.Lerp(from, to, t);
                }
                var source = colour * cover;
                var index = (y * width + x) * 4;
                // Coverage has already scaled the source's alpha, so a half-covered opaque pixel
                // keeps half of what lies beneath.
                var keep = 1f - source.W;
                this.colour[index] = source.X + this.colour[index] * keep;
                this.colour[index + 1] = source.Y + this.colour[index + 1] * keep;
                this.colour[index + 2] = source.Z + this.colour[index + 2] * keep;
                this.colour[index + 3] = source.W + this.colour[index + 3] * keep;
            }
        }
    }

    private static Vector4 Premultiply(Rgba colour)
    {
        var alpha = colour.A / 255f;
        return new Vector4(colour.R / 255f * alpha, colour.G / 255f * alpha, colour.B / 255f * alpha, alpha);
    }
}
