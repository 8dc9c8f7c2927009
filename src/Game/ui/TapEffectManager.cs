using System.Numerics;

namespace Game;

/// <summary>The effect shown where the player taps: a ring of ready instances, the next one moved to each new touch.</summary>
public partial class TapEffectManager : RootBehaviour, IManager
{
    public enum State
    {
        LoadWait = 0,
        Ready = 1,
    }

    public const string TapEffectPathFormat = "UI/Common/Prefabs/{0}";
    public const string TapEffectName = "tap_effect";
    public const int PoolSize = 16;

    private ManagedPrefabRingBuffer<TapEffect>? m_TapEffectPool;

    /// <summary>The template path of the tap effect.</summary>
    public static readonly string TapEffectPath = TapEffectPathFormat.Replace("{0}", TapEffectName, StringComparison.Ordinal);

    /// <summary>The ring of instances, made on first read under the manager's object.</summary>
    public ManagedPrefabRingBuffer<TapEffect> tapEffectPool =>
        m_TapEffectPool ??= new ManagedPrefabRingBuffer<TapEffect>(this, Owner, PoolSize, TapEffectPath);

    public void Init(VM _parent)
    {
        _parent.tapEffectManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.LoadWait:
                // Built in: the effect shows from the first frame, before any bundle is downloaded.
                if (state.IsOnEnter())
                    tapEffectPool.CreatePool(_localResource: true);
                if (IsLoadingDoneAll())
                    state.SetState((int)State.Ready, true);
                break;
            case State.Ready:
                var input = World.Input;
                if (input.PointerDown && Core.IsCreated && Core.main.systemCamera is { } camera)
                {
                    var world = camera.ScreenToWorldPoint(new Vector3(input.PointerPosition, 0f));
                    ExecTapEffect(world.X, world.Y, world.Z);
                }
                break;
        }
    }

    /// <summary>Shows one tap effect at a world position; nothing when the next instance has not loaded yet.</summary>
    public void ExecTapEffect(float x, float y, float z)
    {
        if (tapEffectPool.Next() is not { } effect)
            return;
        // The instance keeps its own depth: the z of the tap is not used.
        effect.Owner.Position = new Vector3(x, y, effect.Owner.Position.Z);
        effect.Setup();
    }
}
