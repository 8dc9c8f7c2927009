using Content;
using Engine;

namespace Game.Tests.Battle.Harness;

/// <summary>
/// The battle HUD over the harness battle: the enemy counts by type follow deaths and leave out enemies that came
/// later, and each unit's icon lights up when its gauge is full and is marked fallen when the unit falls.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleHudTests : IDisposable
{
    private readonly BattleHarness _battle = new(seed: 7, downloaded: true);
    private readonly BattleWindow _hud;

    public BattleHudTests()
    {
        Game.Core.dataManager.LoadTextData();
        _battle.Host.World.CreateObject("BattleManager").AddComponent<BattleManager>().Init(Game.Core.main);
        _hud = SetUpHud("hud_root");
    }

    // A HUD over the battle as it stands, its icons loaded.
    private BattleWindow SetUpHud(string root)
    {
        var world = _battle.Host.World;
        var hud = world.Templates.Instantiate(BattleTemplates.Hud(world.Templates.Registry)).GetComponent<BattleWindow>()!;
        hud.m_BattleUnitIconPrefab = BattleTemplates.UnitIcon(world.Templates.Registry);
        // The HUD's node under a root of the tree, as its controller holds it in the game.
        hud.Attach(world.CreateObject(root).AddComponent<RootBehaviour>());
        var manager = _battle.Manager;
        hud.Setup(_battle.Battle.Controller, _battle.Battle.Controller.battleData,
            [.. manager.GetPlayerIsonCharacterList(true).Select(c => (ICharacterParam)c.param)],
            [.. manager.GetEnemyCharacterList(true).Select(c => (ICharacterParam)c.param)], 1, 3);
        _battle.Step();
        // The icons' atlases load from the bound bundles on workers.
        foreach (var icon in hud.battleUnitIconList)
            Engine.Tests.Assets.HostWaits.StepUntilLoaded(_battle.Host, icon.IsLoadingDoneAll, "a unit icon's images");
        _battle.Step();
        return hud;
    }

    public void Dispose() => _battle.Dispose();

    private Dictionary<UnitType, string> Counts() => new()
    {
        [UnitType.Forbit] = _hud.m_ForbitNum!.Text, [UnitType.Stellar] = _hud.m_StellarNum!.Text, [UnitType.Slash] = _hud.m_SlashNum!.Text,
        [UnitType.Stab] = _hud.m_StabNum!.Text, [UnitType.Impact] = _hud.m_ImpactNum!.Text,
    };

    private static string Num(int n) => "×" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheEnemyCountsFollowDeathsByTypeAndLeaveOutLaterEnemies()
    {
        var enemies = _battle.Manager.GetEnemyCharacterList(true);
        var first = enemies[0];
        var type = first.param.unitType;
        var before = enemies.Count(e => e.param.unitType == type);
        Assert.Equal(Num(before), Counts()[type]);
        Assert.Equal("WAVE 1/3", _hud.m_WaveNum!.Text);

        first.param.hp = 0;
        first.OnDead();
        for (var i = 0; i < 30; i++)
            _battle.Step();
        Assert.Equal(Num(before - 1), Counts()[type]);
        // The next wave's enemies were not in the HUD's list: its counts never rise.
        Assert.All(Counts().Values, text => Assert.True(int.Parse(text[1..], System.Globalization.CultureInfo.InvariantCulture) <= before));
    }

    [Fact]
    public void AUnitsIconLightsUpWhenItsGaugeIsFullAndIsMarkedFallenWhenItFalls()
    {
        Assert.Equal(_battle.Manager.GetPlayerIsonCharacterList(true).Count, _hud.battleUnitIconList.Count);
        var icon = _hud.battleUnitIconList.First(i => i.data!.GetTarget()!.param.ultimateData != null);
        var unit = icon.data!.GetTarget()!;
        unit.param.sp = unit.param.maxSp;
        _battle.Step();
        _battle.Step();
        // Ready at once, while the shown gauge still catches up.
        Assert.Equal(BattleUnitIcon.IconState.Ready, icon.iconState);
        Assert.True(icon.dispSp < unit.param.maxSp);
        Assert.False(icon.m_SpLine!.Owner.ActiveSelf);

        unit.param.hp = 0;
        unit.OnDead();
        _battle.Step();
        _battle.Step();
        Assert.Equal(BattleUnitIcon.IconState.Fallen, icon.iconState);
        Assert.False(icon.m_ReadyObject!.ActiveSelf);
        // The icon's button switched on again (as a tutorial frees every control) keeps the fallen unit dimmed.
        var face = icon.m_UnitIconImage!.Color;
        icon.m_Button!.SetEnable(true);
        _battle.Step();
        Assert.Equal(face, icon.m_UnitIconImage.Color);
    }

    [Fact]
    public void AUnitDestroyedBeforeAWavesHudHasNoIconThereSoItsFirstIconIsAUnitStillFighting()
    {
        var units = _battle.Manager.GetPlayerIsonCharacterList(true);
        var unit = units[0];
        unit.param.hp = 0;
        unit.OnDead();
        unit.Kill();
        _battle.Step();
        _battle.Step();

        // The next wave's HUD, as each wave sets up its own.
        var hud = SetUpHud("next_wave_hud_root");

        Assert.Equal(units.Count - 1, hud.battleUnitIconList.Count);
        Assert.DoesNotContain(hud.battleUnitIconList, i => i.data!.target.GetTarget() == unit);
        Assert.Same(units[1], hud.battleUnitIconList[0].data!.GetTarget());
        Assert.Equal(0, hud.battleUnitIconList[0].index);
    }
}
