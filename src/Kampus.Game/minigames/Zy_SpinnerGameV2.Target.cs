/*
 * Moves the target area one fixed step along the bar. A timer redraws targetSpeed, scaled by the
 * level's SpeedFactor, and currentSpeed approaches it gradually. ShowTarget then copies the
 * transform to the UI rectangle.
 */
using System.Numerics;

namespace Kampus.Game.Minigames;

public sealed partial class Zy_SpinnerGameV2
{
    public void MoveTarget()
    {
        if (targetTimer > 0f) targetTimer -= Clock.StepLength;
        else
        {
            targetTimer = Dice.Range(minTime, maxTime);
            // The area always heads back across the middle of the bar.
            var drawn = spinTarget.Transform.LocalPosition.X < 0f
                ? Dice.Range(minSpeed, maxSpeed)
                : Dice.Range(-minSpeed, -maxSpeed);
            targetSpeed = drawn * SpeedFactor;
        }
        if (currentSpeed < targetSpeed) currentSpeed = MathF.Min(currentSpeed + spdChgRate, targetSpeed);
        else if (currentSpeed > targetSpeed) currentSpeed = MathF.Max(currentSpeed - spdChgRate, targetSpeed);
        var position = spinTarget.Transform.WorldPosition;
        // The limits stop the area but not currentSpeed, so it waits at the edge until a redraw
        // has turned the speed around.
        var x = Math.Clamp(position.X + currentSpeed, limitLval, limitRval);
        spinTarget.Transform.WorldPosition = new Vector3(x, position.Y, 0f);
        ShowTarget();
    }
}
