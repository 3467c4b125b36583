using Raylib_cs;

namespace Kampus.Desktop.Ui;

/// <summary>Nested scissor rectangles: each mask clips to its own box within the masks around it.</summary>
internal sealed class ClipStack
{
    const int MaxDepth = 32;
    readonly PixelBox[] boxes = new PixelBox[MaxDepth];
    int depth;

    public bool IsClipping => depth > 0;
    public PixelBox Current => boxes[depth - 1];

    public void Push(PixelBox box)
    {
        if (depth == MaxDepth) throw new InvalidOperationException($"masks nest deeper than {MaxDepth}");
        if (depth > 0) box = box.Intersect(boxes[depth - 1]);
        boxes[depth++] = box;
        Apply(box);
    }

    public void Pop()
    {
        depth--;
        if (depth > 0) Apply(boxes[depth - 1]);
        else Raylib.EndScissorMode();
    }

    /// <summary>Forgets every box (a new frame starts unclipped).</summary>
    public void Reset()
    {
        if (depth > 0) Raylib.EndScissorMode();
        depth = 0;
    }

    static void Apply(PixelBox box) => Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
}
