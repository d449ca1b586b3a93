/*
 * Checks effects that live in the world or move across it: camera shakes, coins, rising popups and
 * pooled effects. Each test gets its own started game, triggers an effect, runs the host for a set
 * time and compares positions or what is left in the scene. A shake moves the camera only during
 * drawing, so the shake tests go through heightOfNextDrawing, which looks at it at that moment.
 */
namespace Tarnix.Tests;

public sealed class WorldEffectTests : IDisposable
{
    readonly TestGame game = new TestGame().Start();

    Camera Camera => game.Host.App.Scene.Camera;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shake_changes_side_and_fades_and_displaces_the_camera_only_while_it_draws()
    {
        ViewMgr.Inst.shakeCam();
        var heights = Many.Of(20, _ => heightOfNextDrawing());
        var shaken = heights.FindAll(height => height != 0);
        // Of 20 drawings 15 or 16 are displaced, so the shake has ended by itself well before the
        // last one.
        Assert.InRange(shaken.Count, 15, 16);
        Assert.Equal(0.1f, shaken[0], 0.001f);
        // A ratio between -0.99 and 0 means that the sign flips on each drawing and that the
        // height shrinks by at least a hundredth.
        Assert.All(shaken.Zip(shaken.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, -0.99f, 0));
        Assert.Equal((Vector3.Zero, false), (Camera.Position, ViewMgr.Inst.camShake.camIsShaking));
    }

    [Fact]
    public void The_stronger_of_two_shakes_wins_and_a_hidden_one_lets_go()
    {
        var strong = new CamShake { shakeStrength = 0.5f };
        game.Host.App.Scene.Add(strong);
        ViewMgr.Inst.shakeCam();
        strong.StartCameraShake();
        // The height is 0.5, not 0.6: the weaker shake of 0.1 is neither added nor allowed to
        // replace the stronger one, although it started first.
        Assert.Equal(0.5f, heightOfNextDrawing(), 0.001f);
        strong.Active = false;
        game.Host.Run(1);
        Assert.Equal(0, heightOfNextDrawing());
    }

    [Fact]
    public void Coins_part_and_meet_again_on_the_money()
    {
        var coins = new CoinFxCtrl(coinCount: 4);
        coins.PlaceAt(new Vector2(120, 200));
        game.Host.App.Scene.Add(coins);
        game.Host.Run(0.7);
        // Partway through, no two coins share a place; 0.3 s later all of them lie on the money
        // text.
        Assert.Distinct(coins.coinSpr.Select(coin => coin.Position));
        game.Host.Run(0.3);
        Assert.All(coins.coinSpr, coin => Assert.InRange(Vector2.Distance(coin.Position, DataMgr.Inst.moneyText.Position), 0, 0.01f));
    }

    [Fact]
    public void A_world_popup_rises_and_removes_itself()
    {
        var popup = EntityMgr.tInstantiateTemplate(() => new WorldPopupTextCtrl(), "test", EntityMgr.Inst.Fx, new Vector2(60, 100));
        float height = EntityMgr.Inst.CanvasToWorld(popup).Y;
        popup.testPopup();
        game.Host.Run(0.9);
        // The rise is measured in world units, so the canvas position is converted both before and
        // after.
        Assert.Equal(height + 0.2f, EntityMgr.Inst.CanvasToWorld(popup).Y, 0.01f);
        game.Host.Run(0.1);
        // This popup leaves the scene altogether when it is done, rather than waiting there idle
        // to be used again.
        Assert.Empty(EntityMgr.Inst.Fx.Children);
    }

    [Fact]
    public void Effects_still_show_after_the_idle_ones_were_destroyed()
    {
        EntityMgr.Inst.createFx(1, Vector3.Zero);
        // Slightly longer than an effect's 2 s, so it is idle but still in the scene when the idle
        // ones are destroyed.
        game.Host.Run(2.1);
        EntityMgr.Inst.destroyAllFx();
        Assert.Empty(EntityMgr.Inst.Fx.Children);
        EntityMgr.Inst.createFx(1, Vector3.Zero);
        // A destroyed effect must not be handed out again; the new one has to be in the scene and
        // visible.
        Assert.True(Assert.Single(EntityMgr.Inst.Fx.Children).ActiveInHierarchy);
    }

    float heightOfNextDrawing()
    {
        // Stays NaN if the hook is never called, and then the comparisons in the tests fail
        // instead of passing on a zero.
        float height = float.NaN;
        void look(Camera camera) => height = camera.Position.Y;

        game.Host.Step();
        using var buffer = new FrameBuffer(24, 43);
        Camera.PreRender += look;
        buffer.Draw(game.Host.App.Scene);
        // Unhooked at once, so that later drawings do not call back into a finished measurement.
        Camera.PreRender -= look;
        return height;
    }
}
