/*
 * Steers the target area by two random goals, targetSpeed and targetScale, redrawn when
 * targetTimer runs out. MoveTarget runs once at the first frame and then at the end of each
 * OnFrame, moving the current speed and width toward the goals in fixed steps. The position is
 * then held between the two limit transforms.
 */
using System.Numerics;

namespace Kampus.Game.Legacy;

public sealed partial class Zy_SpinnerGame
{
    public void MoveTarget()
    {
        var area = spinTarget.Transform;
        if (targetTimer > 0f) targetTimer -= Clock.FrameTime;
        else
        {
            targetTimer = Dice.Range(minTime, maxTime);
            // The area always heads back across the middle; a new course redraws its width too.
            if (area.LocalPosition.X >= 0f)
            {
                Log.Info(area.LocalPosition.X.ToString(System.Globalization.CultureInfo.InvariantCulture));
                targetSpeed = Dice.Range(-minSpeed, -maxSpeed);
            }
            else targetSpeed = Dice.Range(minSpeed, maxSpeed);
            targetScale = Dice.Range(minScale, maxScale);
        }
        // Min and Max stop the step at the goal: from 1 toward 1.25 at a rate of 0.5 the speed
        // becomes 1.25, not 1.5.
        if (currentSpeed < targetSpeed) currentSpeed = MathF.Min(currentSpeed + spdChgRate, targetSpeed);
        else if (currentSpeed > targetSpeed) currentSpeed = MathF.Max(currentSpeed - spdChgRate, targetSpeed);
        StepScale();
        var position = area.WorldPosition;
        // Math.Clamp throws when its lower bound exceeds the upper, so limitL must not lie right
        // of limitR.
        var x = Math.Clamp(position.X + currentSpeed, limitL.WorldPosition.X, limitR.WorldPosition.X);
        area.WorldPosition = new Vector3(x, position.Y, 0f);
        // Applied twice a frame, so the width changes by up to twice the rate.
        StepScale();
    }

    void StepScale()
    {
        var area = spinTarget.Transform;
        var width = area.LocalScale.X;
        if (width < targetScale) width = MathF.Min(width + scaleChgRate, targetScale);
        else if (width > targetScale) width = MathF.Max(width - scaleChgRate, targetScale);
        area.LocalScale = new Vector3(width, 1f, 1f);
    }
}
