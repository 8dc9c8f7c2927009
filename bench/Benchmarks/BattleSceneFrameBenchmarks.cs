using BenchmarkDotNet.Attributes;
using Content;
using Content.Battle;
using Engine;
using Game;

namespace Benchmarks;

/// <summary>
/// One frame of the sample battle as the player sees it: the fight, the field's two cameras over the ground and the
/// hills, and the HUD with its unit icons and enemy counts; the draw list is built as the headless host builds it.
/// </summary>
[MemoryDiagnoser]
public class BattleSceneFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private SampleBattle _battle = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = BattleCore.Start();
        var world = _host.World;
        // The HUD reads its texts and the kind of battle.
        Game.Core.dataManager.LoadTextData();
        world.CreateObject("BattleManager").AddComponent<BattleManager>().Init(Game.Core.main);
        _battle = new SampleBattle(world, 1);
        world.Templates.Instantiate(BattleField.View(world.Templates.Registry));
        var hud = world.Templates.Instantiate(BattleTemplates.Hud(world.Templates.Registry)).GetComponent<BattleWindow>()!;
        hud.m_BattleUnitIconPrefab = BattleTemplates.UnitIcon(world.Templates.Registry);
        // The HUD's node under a root of the tree, as its controller holds it in the game.
        hud.Attach(world.CreateObject("hud_root").AddComponent<RootBehaviour>());
        var manager = _battle.Manager;
        hud.Setup(_battle.Controller, _battle.Controller.battleData,
            [.. manager.GetPlayerIsonCharacterList(true).Select(c => (ICharacterParam)c.param)],
            [.. manager.GetEnemyCharacterList(true).Select(c => (ICharacterParam)c.param)], 1, _battle.Setup.Waves.Length);
        // Nobody dies: the first wave's fight stays in its steady state.
        foreach (var reference in manager.characterList)
        {
            var chara = reference.GetTarget()!;
            chara.param.maxHp = chara.param.hp = int.MaxValue / 2;
        }
        // Into the fight before measuring.
        for (var f = 0; f < 300; f++)
            Frame();
        Console.WriteLine($"// characters {manager.characterList.Count}, icons {hud.battleUnitIconList.Count}, draw commands {_host.DrawList.Commands.Count}");
    }

    [Benchmark]
    public void Frame()
    {
        _host.Step();
        _battle.AfterFrame();
    }
}
