/*
 * Moves and watches the content in the late frame step. During a drag it only measures speed into
 * Velocity; otherwise Glide spends that speed, springs the content back or clamps it. The position
 * is then compared with the last one reported, so moves made by drag, wheel or code also reach
 * ValueChanged.
 */
using System.Numerics;

namespace Kampus.Platform.Ui;

public partial class ScrollView
{
    const float RestSpeed = 1f;
    const float SnapDistance = 0.05f;
    Vector2 previousPosition;
    Vector2 notifiedPosition;

    /// <summary>
    /// Starting both from the present position avoids a false speed and a needless notification in
    /// the first frame.
    /// </summary>
    protected override void OnEnabled() => previousPosition = notifiedPosition = Content?.Position ?? Vector2.Zero;

    protected override void OnLateFrame()
    {
        if (Content == null) return;
        var dt = Clock.RealFrameTime;
        var position = Content.Position;
        if (dt > 0f)
        {
            if (IsDragging)
            {
                // Blends in the measured speed by ten times the frame time: 20% at 0.02 s, all of
                // it from 0.1 s.
                if (Inertia) Velocity = Vector2.Lerp(Velocity, (position - previousPosition) / dt, MathF.Min(1f, dt * 10f));
            }
            else if (Velocity != Vector2.Zero || OffsetFor(Vector2.Zero) != Vector2.Zero)
            {
                Content.Position = position = Glide(position, dt);
            }
        }
        previousPosition = position;
        if (position == notifiedPosition) return;
        notifiedPosition = position;
        ValueChanged.Invoke(ScrollFraction);
    }

    Vector2 Glide(Vector2 position, float dt)
    {
        var offset = OffsetFor(Vector2.Zero);
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            var p = axis == 0 ? position.X : position.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            var o = axis == 0 ? offset.X : offset.Y;
            if (Movement == ScrollMovement.Elastic && o != 0f)
            {
                if (MathF.Abs(o) < SnapDistance) { p += o; v = 0f; }
                else p = Spring(p, p + o, ref v, Elasticity, dt);
            }
            else if (Inertia)
            {
                // Scaling by a power of the frame time makes the slowdown independent of the frame
                // rate.
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < RestSpeed) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            if (axis == 0) { position.X = p; velocity.X = v; }
            else { position.Y = p; velocity.Y = v; }
        }
        if (Movement == ScrollMovement.Clamped)
        {
            // The content itself has not moved yet, so the pending step is passed for the bounds
            // check.
            var back = OffsetFor(position - Content!.Position);
            position += back;
            if (back.X != 0f) velocity.X = 0f;
            if (back.Y != 0f) velocity.Y = 0f;
        }
        Velocity = velocity;
        return position;
    }

    /// <summary>A critically damped spring step towards <paramref name="target"/>.</summary>
    static float Spring(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        // From rest, 100 units away, with smoothTime 0.1 and dt 0.02, omega is 20 and decay about
        // 0.67, so this step covers about 6 units.
        var push = (velocity + omega * change) * dt;
        velocity = (velocity - omega * push) * decay;
        return target + (change + push) * decay;
    }
}
