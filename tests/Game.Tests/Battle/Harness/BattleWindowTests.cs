using System.Numerics;
using Engine;
using Engine.Tests.Desktop.Window;
using Game.Tests.UI.Window;

namespace Game.Tests.Battle.Harness;

/// <summary>
/// A frame of the harness battle drawn by the real backend: the fighters' skeletons where the battle put them, and
/// the HP gauges, damage numbers and hit effects it shows from its pools.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BattleWindowTests(WindowFixture fixture)
{
    private static readonly Color Background = new(0.12f, 0.14f, 0.2f);

    // 120 pixels a battlefield unit, the camera centred at (12, 1): x 12 is pixel 640, height 1 is pixel 360.
    private const float PixelsPerUnit = 120f;
    private static readonly Vector2 Centre = new(12f, 1f);

    [WindowFact]
    public async Task TheFightersSkeletonsAreDrawnWhereTheBattlePutsThem()
    {
        using var battle = new BattleHarness(seed: 7);
        for (var i = 0; i < 240; i++)
            battle.Step();
        var world = battle.Host.World;
        var cameraObject = world.CreateObject("battle_camera");
        cameraObject.LocalPosition = new Vector3(Centre.X, Centre.Y, -50f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 360f / PixelsPerUnit;
        camera.BackgroundColor = Background;

        // The capture runs two more frames of the battle; bodies move less than a pixel in them.
        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, world.Time.FrameCount + 2));

        var bodies = battle.Manager.characterList.Select(r => r.GetTarget()).OfType<Character>()
            .Where(c => !c.IsDead() && Math.Abs(c.renderPosition.X - Centre.X) < 5f).ToList();
        Assert.NotEmpty(bodies);
        var drawn = bodies.Count(c =>
        {
            // The middle of the body part, 0.45 above the feet (bosses are drawn larger, still covering it).
            var x = (int)(640f + (c.renderPosition.X - Centre.X) * PixelsPerUnit);
            var y = (int)(360f - (c.renderPosition.Y + 0.45f - Centre.Y) * PixelsPerUnit);
            return !frame.IsNear(x, y, Background, 12);
        });
        Assert.True(drawn == bodies.Count, $"{bodies.Count - drawn} of {bodies.Count} bodies missing in the frame");
        // Above every head the background shows.
        Assert.True(frame.IsNear(640, 60, Background, 12), $"sky is {frame.At(640, 60)}");

        // Gauges: the fill of each shown one, a little right of its left end, in its side's colour.
        var manager = battle.Manager;
        var gauges = manager.hpGaugePool.pool.Concat(manager.pawnHpGaugePool.pool).Concat(manager.hpGaugeEnemyPool.pool)
            .Concat(manager.pawnHpGaugeEnemyPool.pool).Select(h => h.entity).OfType<BattleHpGauge>()
            .Where(g => g.target.GetTarget() is { } c && !c.IsDead() && g.hpValue > 0.2f && Math.Abs(g.Owner.Position.X - Centre.X) < 4.5f).ToList();
        Assert.NotEmpty(gauges);
        var filled = gauges.Count(g =>
        {
            var (x, y) = Pixel(g.m_Slider!.Position + new Vector3(0.06f, 0f, 0f));
            var fill = g.target.GetTarget()!.IsPlayer() ? PlayerFill : EnemyFill;
            return frame.Count(new Engine.Rect(x - 1, y - 2, 3, 5), (px, py) => frame.IsNear(px, py, fill, 40)) > 0;
        });
        Assert.True(filled * 2 >= gauges.Count, $"{filled} of {gauges.Count} gauges show their fill");

        // Damage numbers: ink of the leading digit of each shown one in its kind's colour (the damage digits are white, the heal ones green).
        var tips = manager.damageTipPool.pool.Select(h => h.entity).OfType<BattleDamageTip>()
            .Where(t => t.IsEnable && t.anime!.color.A > 0.9f && Math.Abs(t.Owner.Position.X - Centre.X) < 4.5f).ToList();
        Assert.NotEmpty(tips);
        var numbers = tips.Count(t =>
        {
            var digit = t.m_NumImages[0].Owner;
            var (x, y) = Pixel(digit.Position);
            var tint = t.anime!.color;
            var ink = ReferenceEquals(t.m_CalcImage!.Sprite, t.SpriteOf(23))
                ? new Color(tint.R * 0.55f, tint.G, tint.B * 0.6f) : new Color(tint.R, tint.G, tint.B);
            return frame.Count(new Engine.Rect(x - 8, y - 10, 16, 20), (px, py) => frame.IsNear(px, py, ink, 30)) > 0;
        });
        Assert.True(numbers * 2 >= tips.Count, $"{numbers} of {tips.Count} damage numbers drawn");

        // Hit effects: the spark of each one shown, in its kind's colour, around its place (a body in front may cover some).
        var sparks = manager.battleEffectManager!.pool!.Children
            .Where(o => o.ActiveSelf && o.GetComponent<HitEffect>() != null && Math.Abs(o.Position.X - Centre.X) < 4.5f).ToList();
        Assert.NotEmpty(sparks);
        var lit = sparks.Count(o =>
        {
            var colour = global::Content.Battle.BattleEffects.HitColor(Enum.Parse<HitEffectType>(o.Name["hit_".Length..]));
            var (x, y) = Pixel(o.Position);
            return frame.Count(new Engine.Rect(x - 10, y - 10, 21, 21), (px, py) => frame.IsNear(px, py, colour, 30)) > 0;
        });
        Assert.True(lit * 2 >= sparks.Count, $"{lit} of {sparks.Count} hit effects drawn ({string.Join(", ", sparks.Select(o => o.Name))})");
    }

    [WindowFact]
    public async Task ASpecialMoveOfTheBattleIsDrawnWhereItsEffectStands()
    {
        using var battle = new BattleHarness(seed: 7);
        UltimateEffect? running = null;
        for (var i = 0; i < 60 * 60 && running == null; i++)
        {
            battle.Step();
            running = battle.Manager.characterList.Select(r => r.GetTarget()).OfType<Character>()
                .SelectMany(c => c.ultimateEffectPrefabPool.Select(p => p.entity))
                .FirstOrDefault(e => e is { } u && !u.IsWait() && u.state.info.time > 0.3f && u.Owner.FindChild("look") is { ActiveSelf: true }
                    // Once the cut-in, drawn over the whole battle while it plays, has gone.
                    && (battle.Battle.Controller.ultimateWindow is not { } cutIn || cutIn.IsKilled()));
        }
        Assert.NotNull(running);
        var world = battle.Host.World;
        var at = running!.Owner.Position;
        var cameraObject = world.CreateObject("battle_camera");
        cameraObject.LocalPosition = new Vector3(at.X, Centre.Y, -50f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 360f / PixelsPerUnit;
        camera.BackgroundColor = Background;

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, world.Time.FrameCount + 2));

        // The effect's flat patch stands half a unit above its place on the ground, drawn above the fighters in its strike or support colour.
        var y = (int)(360f - (0.5f - Centre.Y) * PixelsPerUnit);
        var pixel = frame.At(640, y);
        var strike = pixel.R > 170 && pixel.B > 130 && pixel.G < 90;
        var support = pixel.B > 200 && pixel.G > 170 && pixel.R < 120;
        Assert.True(strike || support, $"the special move's effect is missing: {pixel}");
    }

    private static readonly Color PlayerFill = new(0.3f, 0.85f, 0.4f), EnemyFill = new(0.95f, 0.3f, 0.25f);

    private static (int X, int Y) Pixel(Vector3 world) =>
        ((int)(640f + (world.X - Centre.X) * PixelsPerUnit), (int)(360f - (world.Y - Centre.Y) * PixelsPerUnit));
}
