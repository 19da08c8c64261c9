/*
 * Checks small shared helpers for angles, array indexes, layer masks and safe areas at their edge
 * cases. The last two tests need a running app, since they read its log or drive its screen and
 * frames.
 */
using Zorvane.Utils;

namespace Tombfoolery.Tests;

public class UtilsTests
{
    /// <summary>
    /// The unsigned angle from +X to (-1, -1) is 135, and a point on the left gives 360 - 135 =
    /// 225; (0, -1) keeps its 90.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 90)]
    [InlineData(-1, -1, 225)]
    [InlineData(0, 0, 0)]
    public void AnAngleGoesTheLongWayRoundToTheLeft(float x, float y, float degrees) =>
        Assert.Equal(degrees, CommonFunctions.GetAngle360(Vector3.UnitX, new Vector3(x, y, 0)), 0.001f);

    [Fact]
    public void AnIndexIsClampedAndTheLastLayerCounts() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        int[] list = [10, 20, 30];
        Assert.Equal(30, list.GetIndexOrHighest(7, showError: false));
        Assert.Equal(5, Array.Empty<int>().GetIndexOrHighest(0, showError: false, 5));
        Assert.Equal(10, list.GetArrayStartAtOne(0));
        app.ExpectLogged("Error: array out of bound, index -1");

        // 1 << 31 is negative as an int, so a membership test by > 0 would miss this layer.
        Assert.True(new SceneObject("Thing") { Layer = 31 }.IsInLayerMask(LayerMask.Of(31)));
    });

    [Fact]
    public void AChangeOfTheSafeAreaRefitsEveryCanvas() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        UiBox[] areas = [FittedArea(), FittedArea()];
        int changes = 0;
        CanvasSafeAreaResizer.OnResolutionOrOrientationChanged += () => changes++;
        Screen.Resize(new Vector2(1080, 1920), new Rect(0, 0, 1080, 1440));
        app.Step(2);
        Assert.Equal(1, changes);
        // The safe area of 1080 × 1440 pixels is 540 × 720 in canvas units, at two pixels to the
        // unit.
        Assert.All(areas, area => Assert.Equal(new Vector2(540, 720), area.Rect.Size));

        static UiBox FittedArea()
        {
            var canvas = Canvas.Create(new SceneObject("Screen"));
            UiBox area = canvas.Owner.AddFill("Area").Box;
            CanvasSafeAreaResizer.AddTo(canvas);
            return area;
        }
    });
}
