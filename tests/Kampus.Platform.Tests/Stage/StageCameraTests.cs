/*
 * Checks the camera's projection arithmetic in both directions: world point to pixel and depth,
 * pixel back to a ray, aiming at a target, and the projection matrix. Each test gets its camera
 * from the Camera helper, which builds a new engine around it, so tests share no state beyond the
 * constant screen size. Pixel (0, 0) is the top left corner, so a higher world point has a smaller
 * Y. Expected values follow from the half-height of the view at a depth, tan(fov / 2) × depth,
 * widened by the aspect ratio.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Platform.Tests.Stage;

public class StageCameraTests
{
    static readonly Vector2 Screen = new(1280, 720);

    /// <summary>A camera at the origin looking down −Z with a 90° vertical view: half-extent 1 at depth 1.</summary>
    static StageCamera Camera(float fov = 90f, Vector3? position = null, Vector3? euler = null)
    {
        var engine = TestEngine.Create();
        var obj = engine.Create("Camera");
        obj.Transform.LocalPosition = position ?? Vector3.Zero;
        obj.Transform.LocalEulerDegrees = euler ?? Vector3.Zero;
        return obj.Add<StageCamera>(c => c.FieldOfViewDegrees = fov);
    }

    // At depth 2 the view spans ±2 vertically and ±2·16/9 horizontally.
    [Theory]
    [InlineData(0f, 0f, -2f, 640f, 360f, 2f)]
    [InlineData(0f, 2f, -2f, 640f, 0f, 2f)]
    [InlineData(0f, -1f, -2f, 640f, 540f, 2f)]
    [InlineData(3.5555556f, 0f, -2f, 1280f, 360f, 2f)]
    [InlineData(-1.7777778f, 0f, -2f, 320f, 360f, 2f)]
    [InlineData(0f, 0f, -10f, 640f, 360f, 10f)]
    public void World_points_land_where_the_view_frustum_puts_them(float x, float y, float z, float px, float py, float depth)
    {
        var point = Camera().WorldToScreen(new Vector3(x, y, z), Screen);
        // For x = −1.7777778 at depth 2 the half-width is 3.5555556, so the point lies halfway to
        // the left edge: 640 − 0.5·640 = 320.
        Assert.Equal(px, point.Position.X, 2);
        Assert.Equal(py, point.Position.Y, 2);
        // Depth is measured along the view direction, not as straight-line distance: the point
        // (3.5555556, 0, −2) is about 4.08 away but has depth 2.
        Assert.Equal(depth, point.Depth, 4);
        Assert.True(point.InFront);
    }

    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0f, 0f, 0f)]
    public void Points_at_or_behind_the_camera_are_flagged(float x, float y, float z)
    {
        var point = Camera().WorldToScreen(new Vector3(x, y, z), Screen);
        Assert.False(point.InFront);
        // The row (0, 0, 0) sits on the camera itself, where dividing by the depth would give NaN
        // or infinity. The position must stay finite even when InFront is false.
        Assert.True(float.IsFinite(point.Position.X) && float.IsFinite(point.Position.Y));
    }

    [Fact]
    public void A_turned_and_moved_camera_sees_the_right_side_of_its_own_view()
    {
        // Turned 90° left (yaw +90) from (5, 1, 0): it looks down −X, so −Z is on its right.
        var camera = Camera(position: new Vector3(5, 1, 0), euler: new Vector3(0, 90, 0));
        var ahead = camera.WorldToScreen(new Vector3(0, 1, 0), Screen);
        // This point is 5 ahead and 2 to the right. The half-width at depth 5 is 8.89, so it lands
        // near 640 + 640·2/8.89 = 784.
        var right = camera.WorldToScreen(new Vector3(0, 1, -2), Screen);
        var above = camera.WorldToScreen(new Vector3(0, 3, 0), Screen);
        Assert.Equal(640f, ahead.Position.X, 2);
        Assert.Equal(360f, ahead.Position.Y, 2);
        Assert.True(right.Position.X > 640f);
        Assert.True(above.Position.Y < 360f);
        Assert.Equal(5f, ahead.Depth, 4);
    }

    [Theory]
    [InlineData(2f, 3f, 4f, 0f, 1f, -2f)]
    [InlineData(-3f, 0.5f, 1f, 1f, 1.2f, -3f)]
    [InlineData(0f, 8f, 0.1f, 0f, 0f, 0f)]
    public void LookAt_puts_the_target_at_the_centre_of_the_screen(float ex, float ey, float ez, float tx, float ty, float tz)
    {
        var camera = Camera(fov: 50f, position: new Vector3(ex, ey, ez));
        var target = new Vector3(tx, ty, tz);
        camera.LookAt(target);
        // The last row looks almost straight down, 0.1 sideways against a drop of 8, which is
        // close to the direction where yaw is undefined.
        var point = camera.WorldToScreen(target, Screen);
        Assert.Equal(640f, point.Position.X, 1);
        Assert.Equal(360f, point.Position.Y, 1);
        // Depth equals the full distance here only because the target lies on the view axis.
        Assert.Equal(Vector3.Distance(camera.Position, target), point.Depth, 3);
    }

    [Theory]
    [InlineData(640f, 360f)]
    [InlineData(0f, 0f)]
    [InlineData(1280f, 720f)]
    [InlineData(1000f, 100f)]
    public void A_ray_through_a_pixel_passes_through_the_world_points_that_map_to_it(float px, float py)
    {
        var camera = Camera(fov: 60f, position: new Vector3(1, 2, 6));
        camera.LookAt(new Vector3(0, 1, 0));
        var ray = camera.ScreenToRay(new Vector2(px, py), Screen);
        Assert.Equal(1f, ray.Direction.Length(), 4);
        Assert.Equal(camera.Position, ray.Origin);
        foreach (var distance in new[] { 1f, 5f, 30f })
        {
            // Points along one ray from the eye share a pixel, so the round trip must return the
            // same px and py at each distance.
            var back = camera.WorldToScreen(ray.PointAt(distance), Screen);
            Assert.True(back.InFront);
            Assert.Equal(px, back.Position.X, 1);
            Assert.Equal(py, back.Position.Y, 1);
        }
    }

    [Fact]
    public void A_ray_from_the_centre_goes_forward_and_can_hit_the_floor()
    {
        var camera = Camera(fov: 60f, position: new Vector3(0, 3, 5));
        camera.LookAt(Vector3.Zero);
        var ray = camera.ScreenToRay(new Vector2(640, 360), Screen);
        Assert.True(Vector3.Distance(camera.Forward, ray.Direction) < 1e-4f);
        Assert.True(ray.TryHitLevel(0f, out var hit));
        Assert.True(hit.Length() < 1e-3f);
        // The camera is at height 3 and the ray descends, so level 4 could only be met behind the
        // origin, and that counts as a miss.
        Assert.False(ray.TryHitLevel(4f, out _));
    }

    [Fact]
    public void A_narrow_window_keeps_the_framed_width_when_asked()
    {
        var camera = Camera(fov: 50f);
        camera.HorizontalFitAspect = 16f / 9f;
        // The right edge of a 50° 16:9 view at depth 1, x ≈ 0.829.
        var edge = new Vector3(MathF.Tan(25f * MathF.PI / 180f) * 16f / 9f, 0f, -1f);
        var wide = camera.WorldToScreen(edge, new Vector2(1280, 720));
        var narrow = camera.WorldToScreen(edge, new Vector2(1024, 768));
        Assert.Equal(1280f, wide.Position.X, 1);
        Assert.Equal(1024f, narrow.Position.X, 1);
        // With 0 the vertical angle alone sets the view. At 4:3 the half-width shrinks to about
        // 0.622, so the same point lands near x = 1195, outside the 1024 wide window.
        camera.HorizontalFitAspect = 0f;
        Assert.True(camera.WorldToScreen(edge, new Vector2(1024, 768)).Position.X > 1024f);
    }

    [Fact]
    public void Projection_matrix_maps_near_and_far_to_the_clip_depth_range()
    {
        var camera = Camera(fov: 50f);
        camera.Near = 0.5f;
        camera.Far = 40f;
        var projection = camera.ProjectionMatrix(16f / 9f);
        // Projects a point on the view axis and divides by W. The expected range is −1 to 1, so a
        // matrix from System.Numerics' own perspective methods, which map depth to 0 to 1, would
        // fail here.
        float NdcDepth(float distance)
        {
            var clip = Vector4.Transform(new Vector4(0, 0, -distance, 1), projection);
            return clip.Z / clip.W;
        }
        Assert.Equal(-1f, NdcDepth(0.5f), 4);
        Assert.Equal(1f, NdcDepth(40f), 4);
        Assert.True(NdcDepth(5f) < NdcDepth(6f));
    }
}
