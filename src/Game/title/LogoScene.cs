/*
 * Steps through the opening by sub-state: 0 shows the logo, 1 the notes, 2 changes to the title.
 * States 0 and 1 each create a window on enter and then poll the shared controller until it is
 * gone. The panels close themselves, so the scene only waits for them.
 */
namespace Game;

/// <summary>The logo scene: the logo panel, then the notes panel, then the title.</summary>
public partial class LogoScene : SceneState
{
    public LogoScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    /// <summary>The panel shown now.</summary>
    public UIWindowController? controller { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        switch (_subState.GetState())
        {
            case 0:
                if (_subState.IsOnEnter())
                {
                    // The title's art loads while the logo and the notes hold.
                    BuiltInPreload.Start(sequenceManager.World, TitleController.WindowPath);
                    controller = Core.uiWindowManager.CreateWindowInstance(UIWindowType.Logo);
                }
                if (UIWindowController.IsGone(controller))
                    _subState.SetState(1, true);
                break;
            case 1:
                if (_subState.IsOnEnter())
                    controller = Core.uiWindowManager.CreateWindowInstance(UIWindowType.Notes);
                // On enter the controller was replaced just above, so this tests the notes panel
                // and not the logo that has already gone.
                if (UIWindowController.IsGone(controller))
                    _subState.SetState(2, true);
                break;
            case 2:
                if (sequenceManager.IsWaitRequest())
                {
                    sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                    // State 3 has no case, so the change is requested once and later updates do
                    // nothing.
                    _subState.SetState(3);
                }
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
