using Game.Tests.UI;

namespace Game.Tests.Battle.Flow;

/// <summary>The boss gauge window on its built-in template: the boss's name, filling up, following its hit points.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BossGaugeTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheGaugeFillsUpWhenTheBossAppearsFollowsItsHitPointsAndFreezesWhenItVanishes()
    {
        var boss = new Character(null, null, new CharacterParam(CorpsType.Enemy, CharacterType.Unit) { charaName = "砂漠の主" });
        boss.param.maxHp = 900;
        boss.param.hp = 900;
        var gauge = (BossGaugeController)_ui.Windows.CreateWindowInstance(UIWindowType.BossGauge);
        var reference = new WeakReference<Character>(boss);
        gauge.Setup(reference);
        _ui.Host.StepUntil(() => gauge.window.entity != null, 120, "the boss gauge");
        var window = gauge.window.entity!;
        Assert.Equal("砂漠の主", window.m_BossName!.Text);
        Assert.Equal(900f, window.m_BossHpGauge!.maxGaugeValue);

        // From 0 it fills by the rounded third of the gap each frame, at least 1, never past the hit points.
        var shown = Chase(window, 900);
        Assert.Equal(297, shown[0]);
        Assert.Equal(900, shown[^1]);
        Assert.True(shown.Zip(shown.Skip(1)).All(p => p.First < p.Second));
        Assert.Equal(900f, window.m_BossHpGauge.nowGaugeValue);

        // A hit of 100 moves it down in the steps of the chase rule.
        boss.param.hp = 800;
        Assert.Equal([867, 845, 830, 820, 813, 809, 806, 804, 803, 802, 801, 800], Chase(window, 800).Skip(1));

        // A boss that is gone leaves the gauge where it was.
        reference.SetTarget(null!);
        boss.param.hp = 100;
        _ui.Host.Step(10);
        Assert.Equal(800, window.dispHp);
        Assert.Equal(800f, window.m_BossHpGauge.nowGaugeValue);
    }

    // The shown hit points frame by frame until they reach the target.
    private List<int> Chase(BossGauge window, int target)
    {
        var shown = new List<int> { window.dispHp };
        for (var i = 0; i < 60 && shown[^1] != target; i++)
        {
            _ui.Host.Step();
            if (window.dispHp != shown[^1])
                shown.Add(window.dispHp);
        }
        return shown;
    }
}
