using System.Numerics;
using Content.Battle;
using Game.Tests.Units;

namespace Game.Tests.Battle.Characters;

/// <summary>
/// A character manager with the battle's effect root and its presentation pools loaded from the built-in
/// content, for a player past the tutorial; no fight runs until a test makes its characters.
/// </summary>
internal sealed class PresentationFixture : IDisposable
{
    private readonly UnitFixture _units = new();

    public PresentationFixture(BattleOptimizeSetting? setting = null)
    {
        _units.LoadPlayer([], []);
        SampleBattle.PrepareWorld(Host.World, _units.Core.Vm);
        Manager = Host.World.CreateObject("BattleCharacterManager").AddComponent<BattleCharacterManager>();
        Manager.battleEffectManager = BattleEffects.CreateEffectManager(Host.World);
        Manager.flashColorParams = BattleEffects.FlashColors();
        MassAI = new MassAI(Manager);
        var controller = new BattleController { battleCharacterManager = Manager, massAi = MassAI };
        controller.battleData.setting = setting;
        Manager.Setup(controller);
        Host.Step(3);
    }

    public Engine.HeadlessHost Host => _units.Core.Host;

    public BattleCharacterManager Manager { get; }

    public MassAI MassAI { get; }

    /// <summary>A Ready unit of the side with a body, at the place.</summary>
    public Character Unit(CorpsType side, Vector3 place)
    {
        var chara = Manager.CreateCharacter(new CreateUnitRequest
        {
            massAi = MassAI, unitData = BattleCharacterManagerFixture.MeleeUnitData(), corpsType = side, initPosition = place,
            initDir = side == CorpsType.Player ? Direction.Right : Direction.Left,
        }).GetTarget()!;
        chara.OnBodyLoaded(CharacterBodies.Create(Host.World, chara.param.resourceId));
        return chara;
    }

    public int Shown<T>(Func<T, bool>? also = null) where T : Engine.Component =>
        Manager.battleEffectManager!.pool!.Children.Concat(Manager.battleEffectManager.uiPool!.Children)
            .Count(o => o.ActiveSelf && o.GetComponent<T>() is { } c && (also == null || also(c)));

    public void Dispose() => _units.Dispose();
}
