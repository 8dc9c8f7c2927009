using System.Numerics;

namespace Game;

/// <summary>
/// The player's pointer in a battle. Free: in manual camera mode a drag moves the battle camera, a release
/// flings it, the wheel zooms and a secondary tap marks the ground. Aiming: a unit's special move follows the
/// pointer over the ground, and this node answers the special-move run as its executer; lifting the finger over
/// the on-screen display cancels the move.
/// </summary>
public sealed class BattleInput : InputBase, IUltimateExecuter
{
    /// <summary>Zoom per wheel notch (the wheel axis reads a tenth a notch).</summary>
    public const float WheelZoomPerNotch = 0.1f;

    private readonly InputDir m_InputDir = new(20);
    private readonly bool[] isPointerOverGameObjectList = [false, false];
    private readonly List<BattleUltimateState> _runs = [];

    public enum State
    {
        Free = 0,
        Aiming = 1,
    }

    public BattleInput(IBehaviour _parent, SceneObject? _transform, BattleController _battleController, BattleCharacterManager? _battleCharacterManager)
        : base(_parent, _transform)
    {
        battleController = _battleController;
        battleCharacterManager = _battleCharacterManager;
    }

    public BattleController battleController { get; }

    public BattleCharacterManager? battleCharacterManager { get; }

    /// <summary>The special-move run started by the last aiming.</summary>
    public BattleUltimateState? battleUltimateUser { get; private set; }

    /// <summary>The unit whose special move is aimed.</summary>
    public ICharacterParam? charaParam { get; private set; }

    /// <summary>Whether touch 0 was over the UI in each of the last two touch frames (the release among them), oldest first.</summary>
    public IReadOnlyList<bool> pointerOverHistory => isPointerOverGameObjectList;

    public Vector3 executePosition { get; set; }

    public bool IsAiming() => state.IsState((int)State.Aiming);

    public override void OnUpdateInput(Vector3 _groundPosition, Vector2 _dir)
    {
        if (state.IsState((int)State.Free))
        {
            if (battleController.battleData.battleCameraMode != BattleCameraMode.Manual)
                return;
            UpdateCameraMove(_groundPosition, _dir);
            if (cameraTarget != null && Core.IsCreated)
                cameraTarget.zoom += Core.main.World.Input.Wheel * WheelZoomPerNotch;
            return;
        }
        if (state.IsOnEnter())
        {
            battleUltimateUser = BattleUltimateState.Start(_runs, battleController, refTransform, charaParam!, this);
            SendTutorialCommand(TutorialCommand.MoveUltiamteTarget);
        }
        // The ground point of the last frame: the aim trails the finger by one frame.
        executePosition = groundPosition;
        // The frame the finger lifts counts too: a pointer placed by absolute jumps may come onto the field one frame
        // and be let go the next, and the move is judged by where it was held last and where it was let go.
        if (InputUtility.GetInputState(0) is InputState.Begin or InputState.Press or InputState.End)
        {
            isPointerOverGameObjectList[0] = isPointerOverGameObjectList[1];
            isPointerOverGameObjectList[1] = InputUtility.IsPointerOverGameObject(0);
        }
    }

    /// <summary>The free state's camera gesture: the first of press, release, hold and secondary tap acts.</summary>
    public void UpdateCameraMove(Vector3 _groundPosition, Vector2 _dir)
    {
        if (cameraTarget is not { } target || !Core.IsCreated)
            return;
        var input = Core.main.World.Input;
        if (input.PointerDown)
        {
            m_InputDir.Reset();
            target.moveSpeed = 0f;
            target.moveSpeedZ = 0f;
        }
        else if (input.PointerUp)
        {
            var avr = m_InputDir.CalcAvr();
            target.moveSpeed = -avr.X;
            target.moveSpeedZ = -avr.Y;
        }
        else if (input.PointerHeld)
        {
            m_InputDir.Add(_dir);
            target.position.X -= _dir.X;
            target.position.Z -= _dir.Y;
        }
        else if (input.SecondaryDown)
        {
            onTapGround.Invoke(_groundPosition);
        }
    }

    /// <summary>Begins aiming the unit's special move; only in a fight and when not aiming already.</summary>
    public void SetUltimate(ICharacterParam _param)
    {
        if (!(battleController.IsBattle() || battleController.IsArenaBattle()) || IsAiming())
            return;
        charaParam = _param;
        state.SetState((int)State.Aiming);
    }

    public bool IsReady() => !Core.IsCreated || Core.main.World.Input is var input && (input.PointerUp || !input.PointerHeld);

    public bool IsEnable() =>
        charaParam?.characterRef.GetTarget() is { } chara && !chara.IsDead() && chara.IsAvailableUltimate()
        && !isPointerOverGameObjectList[0] && !isPointerOverGameObjectList[1];

    public bool IsCancel() => charaParam?.characterRef.GetTarget() is not { } chara || !chara.CheckEnableUltimate(false);

    public void OnExec()
    {
        SendTutorialCommand(TutorialCommand.ExecUltimate);
        if (IsAiming())
            state.SetState((int)State.Free);
    }

    private void SendTutorialCommand(TutorialCommand _command) => Core.main.tutorialManager?.SendTutorialCommand(_command, this);

    public void OnCancel()
    {
        SendTutorialCommand(TutorialCommand.CancelUltimate);
        if (IsAiming())
            state.SetState((int)State.Free);
    }
}
