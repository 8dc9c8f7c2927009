using Engine;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// The battle's intro banners as the battle asks for them: the first wave's closes by itself, the boss's is told to
/// close at once; each still stands readable for a while, leaves the field visible around its band, and goes.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BattleBannerTests : IDisposable
{
    private readonly UI.UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(ScreenEffectType.BattleStart, "BATTLE START", true)]
    [InlineData(ScreenEffectType.BossAppear, "WARNING", false)]
    public void ABannerStandsReadableThenGoesByItself(ScreenEffectType type, string text, bool autoClose)
    {
        var banner = _ui.Effects.Create(type, false, null)!;
        if (autoClose)
            banner.AutoClose();
        else
            banner.Close();
        var layer = _ui.World.SortingLayers.IndexOf(ScreenEffectManager.SortingLayerName);
        var readable = 0;
        var tallest = 0f;
        var frames = 0;
        for (; frames < 300 && !banner.IsKilled(); frames++)
        {
            _ui.Host.Step();
            var drawn = _ui.Host.DrawList.Commands.Where(c => c.SortingLayer == layer).ToList();
            if (drawn.Any(c => c.Kind == DrawKind.Text && c.Text == text && c.Color.A >= 0.99f))
                readable++;
            foreach (var quad in drawn.Where(c => c.Kind == DrawKind.Quad))
                tallest = MathF.Max(tallest, quad.BottomLeft.Y - quad.TopLeft.Y);
        }

        Assert.True(banner.IsKilled(), $"the {type} banner still stands after {frames} frames");
        Assert.True(readable * _ui.Host.Delta >= 0.7f, $"the {type} banner was readable for {readable} frames only");
        Assert.InRange(tallest, 100f, 300f);
    }
}
