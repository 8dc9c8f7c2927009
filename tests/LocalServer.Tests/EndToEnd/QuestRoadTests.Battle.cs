using System.Numerics;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The battle's own controls, played by pointer: the camera and special-move buttons, a drag over the field and a
// special move aimed by dragging a ready unit's icon onto the field.
public sealed partial class QuestRoadTests
{
    [Fact]
    public void InAFightThePlayerTakesTheCameraDragsTheFieldAndAimsASpecialMoveFromItsIcon()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-controls"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.StrongParty();
        road.GoToMap();
        road.StartFirstQuest();
        road.WaitFight();
        var battle = road.Battle;
        var target = battle.battleCameraTarget ?? throw new InvalidOperationException("The battle scene has no camera target.");
        // A fresh device fights with the automatic camera: it follows the front.
        Assert.Equal(BattleCameraMode.Auto, battle.battleData.battleCameraMode);
        Assert.True(target.IsAutoMode());

        road.Press<BattleWindow>(() => battle.battleWindow, w => w.m_CameraModeButton, "the HUD's camera button");
        client.StepUntil(() => battle.battleData.battleCameraMode == BattleCameraMode.Manual && !target.IsAutoMode(), "the camera by hand");
        var before = target.position.X;
        var finger = new Vector2(640f, 470f);
        client.Host.PointerDown(finger);
        client.Host.Step();
        for (var i = 0; i < 6; i++)
        {
            finger.X -= 40f;
            client.Host.PointerMove(finger);
            client.Host.Step();
        }
        client.Host.PointerUp(finger);
        client.Host.Step();
        Assert.True(target.position.X > before + 0.5f, $"the drag did not move the camera: {before} to {target.position.X}");

        if (battle.battleData.battleUltimateMode != BattleUltimateMode.Manual)
            road.Press<BattleWindow>(() => battle.battleWindow, w => w.m_UltimateModeButton, "the HUD's special-move button");
        client.StepUntil(() => battle.battleData.battleUltimateMode == BattleUltimateMode.Manual, "special moves by hand");
        // The first unit's gauge is filled: its icon lights up.
        var hud = (battle.battleWindow?.window.entity?.GetComponent<BattleWindow>()) ?? throw new InvalidOperationException("No HUD.");
        var icon = hud.battleUnitIconList.First(i => i.data?.GetTarget() is { } c && c.param.ultimateData != null);
        var unit = icon.data!.GetTarget()!;
        unit.param.sp = unit.param.maxSp;
        client.StepUntil(() => icon.iconState == BattleUnitIcon.IconState.Ready, "the icon ready");

        // Pressed on the icon, dragged onto the field and let go there: the unit performs its special move.
        client.Host.PointerDown(ScreenInput.ScreenPoint(icon.Owner));
        client.Host.Step();
        Assert.True(battle.battleInput!.IsAiming(), "pressing the ready icon did not start the aiming");
        var aim = new Vector2(700f, 400f);
        for (var i = 0; i < 4; i++)
        {
            client.Host.PointerMove(Vector2.Lerp(ScreenInput.ScreenPoint(icon.Owner), aim, (i + 1) / 4f));
            client.Host.Step();
        }
        client.Host.PointerUp(aim);
        client.StepUntil(() => unit.IsAction(Character.Action.Ultimate) || unit.param.sp < unit.param.maxSp, "the special move");
        Assert.False(battle.battleInput.IsAiming());

        road.GiveUp();
        client.StepUntil(() => road.Store.Battles(road.AccountId) is [(_, _, 2)], "the loss on the server");
    }
}
