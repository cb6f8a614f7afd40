/*
 * Tests the mini-map and the cursor of the Endless sample. The constructor opens the sample and
 * keeps its MiniMap; xUnit builds a new instance for each test, so none inherits another's zoom or
 * markers. Markers are reached through map.trackables, with towers at index 0 and creeps at 1, and
 * the view through map.cam.
 */
using Sevenspire.Driver;
using static Sevenspire.Driver.GuiDriver;

namespace Sevenspire.Tests;

public sealed class MiniMapTests : SampleTest
{
    private readonly MiniMap map;

    public MiniMapTests()
    {
        Open(Endless);
        map = Scene.Find<MiniMap>()!;
    }

    [Fact]
    public void It_takes_only_its_own_layer_from_the_main_camera()
    {
        // The mask is read before another sample opens, because the main camera changes with the
        // scene. Taking the map's layer out of the mask without a map must give this one.
        var withMap = Camera.Main!.CullingMask;
        Assert.Equal(Physics.Mask(map.minimapLayer), map.cam.CullingMask);
        Open(PieMenu);
        Assert.NotEqual(Physics.AllLayers, Camera.Main.CullingMask);
        Assert.Equal(Camera.Main.CullingMask & ~map.cam.CullingMask, withMap);
    }

    [Fact]
    public void Markers_follow_creeps_but_are_placed_only_once_on_towers()
    {
        var (towers, creeps) = (map.trackables[0], map.trackables[1]);
        var tower = Build("Ice", FreePlots[5]);
        Tap("Spawn");
        StepSeconds(0.5f);
        // The tower is moved by hand after its marker was placed. The marker must stay on the
        // plot, as towers are not followed.
        tower.Transform.Position += Vec3.Forward;
        StepSeconds(0.2f);
        AssertNear(FreePlots[5], Assert.Single(towers.objList).blipT.Position);

        StepUntil(() => creeps.objList.Count > 0);
        var (creep, _, marker) = creeps.objList[0];
        StepSeconds(2);
        AssertNear(creep.Transform.Position, marker.Position, tolerance: 0.2f);
        // Deactivating the creep must both hide its marker and take its entry off the list, within
        // a tenth of a second.
        creep.SetActive(false);
        StepUntil(() => !marker.Entity.IsActive, limitSeconds: 0.1f);
        Assert.DoesNotContain(creeps.objList, blip => blip.sourceObj == creep);
    }

    [Fact]
    public void The_zoom_buttons_work_while_paused_and_stop_at_their_limits()
    {
        var widest = map.cam.OrthographicSize;
        Tap("II");
        // Zoom runs although the pause has stopped game time. 0.4 seconds take off about 10, or 25
        // a second, so two seconds are enough to run into either limit.
        Hold("+", 0.4f);
        Assert.Equal(widest - 10, map.cam.OrthographicSize, 0.5f);
        Hold("+", 2);
        Assert.Equal(0, map.cam.OrthographicSize);
        Hold("-", 2);
        Assert.Equal(widest, map.cam.OrthographicSize);
    }

    [Fact]
    public void The_view_turns_with_the_camera_until_that_is_switched_off()
    {
        CameraControl.instance!.Transform.Rotation = Quat.Euler(50, 90, 0);
        Step();
        // The camera is turned 90 degrees, so the map's upper edge points to the right; the tilt
        // of 50 is ignored. Switching following off turns it back to forward.
        AssertNear(Vec3.Right, map.cam.Transform.Rotation * Vec3.Up);
        Tap("R");
        AssertNear(Vec3.Forward, map.cam.Transform.Rotation * Vec3.Up);
    }

    [Fact]
    public void The_cursor_tells_towers_and_targets_apart_and_gives_the_systems_back()
    {
        var cursor = Scene.Find<CursorManager>()!;
        var tower = Build("Ice", FreePlots[5]);
        Tap("Spawn");
        StepSeconds(4);
        var creep = Scene.FindAll<UnitCreep>().MinBy(each => each.unitID)!;
        Assert.Same(cursor.friendly, Over(tower.AimPoint));
        // With no tower selected even a creep gets the friendly cursor; it turns hostile once a
        // tower is selected.
        Assert.Same(cursor.friendly, Over(creep.AimPoint));
        Assert.Same(cursor.pointer, Over(Vec3.Zero));
        Select(tower);
        Assert.Same(cursor.hostile, Over(creep.AimPoint));

        var everywhere = new ScreenRect(0, 0, Gui.Width, Gui.Height);
        // A rectangle over the whole window makes every point count as interface, which hides the
        // creep from the cursor until the rectangle is removed.
        UIRectPlenth.AddRect(everywhere);
        Assert.Same(cursor.pointer, Over(creep.AimPoint));
        UIRectPlenth.RemoveRect(everywhere);
        Assert.Same(cursor.hostile, Over(creep.AimPoint));

        Assert.False(Screen.ShowsCursor);
        Open(PieMenu);
        Assert.True(Screen.ShowsCursor);

        Texture? Over(Vec3 point)
        {
            ScreenDriver.Move(Pixels(point));
            return cursor.currentTexture;
        }
    }

    private static void Hold(string button, float seconds)
    {
        ScreenDriver.Press(Locate(button));
        StepSeconds(seconds);
        ScreenDriver.Release();
    }
}
