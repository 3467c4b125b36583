using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// A wheel the pointer turns around its centre. <see cref="GetSpin"/> is the turn of the last
/// frame in degrees, counter-clockwise positive; after a release the last turn is kept.
/// </summary>
public sealed class Zy_Spinner : Component
{
    /// <summary>Marks a start angle that is not taken yet.</summary>
    public const float NotCaptured = -1000f;
    const float RadiansToDegrees = 57.29578f;

    public float maxRad;
    public float maxMag;
    public float spinBuffer = 180f;
    public float startAngle;
    public float startZ;
    public float angle;
    public float prevSpin;
    public float currSpin;

    protected override void OnFirstFrame()
    {
        startAngle = NotCaptured;
        startZ = NotCaptured;
        prevSpin = 0f;
        currSpin = 0f;
    }

    protected override void OnFrame()
    {
        if (Pointer.Released)
        {
            startAngle = NotCaptured;
            startZ = NotCaptured;
            return;
        }
        if (!Pointer.Held) return;
        var rect = Object.Get<UiRect>()!;
        // The drawn wheel's middle, wherever the rectangle's pivot is.
        var centre = rect.Canvas!.CanvasToScreen(rect.LocalToCanvas(rect.LocalRect.Center));
        var d = Pointer.Position - centre;
        // Screen y grows downward; turning it up makes the angle counter-clockwise positive.
        angle = MathF.Atan2(-d.Y, d.X) * RadiansToDegrees;
        if (startAngle == NotCaptured) startAngle = angle;
        if (startZ == NotCaptured) startZ = Turn(rect);
        prevSpin = currSpin;
        currSpin = startZ + angle - startAngle;
        rect.Rotation = -currSpin;
    }

    /// <summary>The wheel's counter-clockwise turn, 0..360 degrees.</summary>
    static float Turn(UiRect rect)
    {
        var turn = -rect.Rotation % 360f;
        return turn < 0f ? turn + 360f : turn;
    }

    public float GetSpin()
    {
        var d = currSpin - prevSpin;
        if (MathF.Abs(d) > spinBuffer) d = d > 0f ? d - 360f : d + 360f;
        return d;
    }
}
