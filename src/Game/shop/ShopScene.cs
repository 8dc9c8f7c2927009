/*
 * Steps the shop scene through loading, setup, idle and leaving as OnSceneState is called
 * repeatedly. Setup creates the ShopController and waits for its loading; Idle polls its uiResult,
 * and Back starts the change to Home. EndWait has no case, so nothing more is done after that.
 */
namespace Game;

/// <summary>The Shop scene: opens the shop and goes home when the shop is left from its main menu.</summary>
public partial class ShopScene : SceneState
{
    public enum ShopSceneState
    {
        Loading = 0,
        Setup = 1,
        Idle = 2,
        EndWait = 3,
    }

    public ShopScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public ShopController? shopController { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        switch ((ShopSceneState)_subState.GetState())
        {
            case ShopSceneState.Loading:
                if (IsLoadingDoneAll())
                    _subState.SetState((int)ShopSceneState.Setup, true);
                break;
            case ShopSceneState.Setup:
                // This case runs again while loading is awaited; without the enter check each pass
                // would create another shop window.
                if (_subState.IsOnEnter())
                {
                    shopController = (ShopController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ShopWindow);
                    shopController.Setup();
                }
                if (shopController!.IsLoadingDoneAll())
                    _subState.SetState((int)ShopSceneState.Idle, true);
                break;
            case ShopSceneState.Idle:
                if (shopController?.uiResult == ShopController.UIResult.Back)
                {
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
                    // Leaving Idle here keeps a uiResult that still reads Back from requesting the
                    // scene change a second time.
                    _subState.SetState((int)ShopSceneState.EndWait, true);
                    shopController.Close();
                }
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
