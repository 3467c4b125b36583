/*
 * Checks that SetStageScale accepts 0.5, 0.75 and 1 and refuses 0.6, 0 and NaN, where a refusal
 * returns false and leaves a new Display at scale 1.
 */
using Kampus.Platform.Input;

namespace Kampus.Platform.Tests.Input;

public class DisplayTests
{
    [Theory]
    [InlineData(0.75f, true, 0.75f)]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(1f, true, 1f)]
    [InlineData(0.6f, false, 1f)]
    [InlineData(0f, false, 1f)]
    [InlineData(float.NaN, false, 1f)]
    public void The_stage_is_drawn_at_full_scale_until_a_step_of_the_choice_is_set(float asked, bool taken, float scale)
    {
        var display = new Display();
        Assert.Equal(taken, display.SetStageScale(asked));
        Assert.Equal(scale, display.StageScale);
    }
}
