namespace Game;

/// <summary>
/// The full-screen background picture of a scene: pictures are asked for by name with <see cref="SetBg"/>,
/// kept until the component is disabled, and switched among with <see cref="ChangeBgImage"/>.
/// </summary>
public sealed class BgImage : RootBehaviour
{
    public enum State
    {
        Idle = 0,
        ChangeBg = 1,
    }

    public Image? m_BgImage;
    private readonly Dictionary<string, ManagedResource> m_ManagedResourceDict = new(StringComparer.Ordinal);
    private ManagedResource? m_TargetBg;

    public Image? bgImage => m_BgImage;

    public void AttachParent(IBehaviour parent) => Attach(parent);

    /// <summary>Starts loading a picture of "UI/BG/{name}" when its bundle is listed; otherwise does nothing.</summary>
    public void SetBg(string _bgName)
    {
        if (!PathUtility.IsPlainName(_bgName) || m_ManagedResourceDict.ContainsKey(_bgName))
            return;
        var path = UIAssetPath.BgDirPath.Replace("{0}", _bgName, StringComparison.Ordinal);
        if (!Core.IsCreated || Core.main.assetbundleManager is not { } bundles
            || !bundles.FileExists(PathUtility.Get(path).GetAssetbundleName()))
            return;
        var handle = new ManagedResource();
        handle.LoadAsync<Sprite>(this, path, LoadType.Single);
        m_ManagedResourceDict.Add(_bgName, handle);
    }

    /// <summary>Shows a picture asked for earlier, once it has loaded; ignored while a switch is pending.</summary>
    public void ChangeBgImage(string _bgName)
    {
        if (!state.IsState((int)State.Idle) || !m_ManagedResourceDict.TryGetValue(_bgName, out var handle))
            return;
        m_TargetBg = handle;
        state.SetState((int)State.ChangeBg, true);
    }

    public void SetAlpha(float _alpha)
    {
        if (m_BgImage != null)
            m_BgImage.Color = new Color(1f, 1f, 1f, _alpha);
    }

    public void SetActiveBgImage(bool _active)
    {
        if (m_BgImage != null)
            m_BgImage.Enabled = _active;
    }

    public override void OnUpdateState()
    {
        if (!state.IsState((int)State.ChangeBg) || m_TargetBg == null || !m_TargetBg.IsLoadingDone())
            return;
        if (m_BgImage != null)
        {
            m_BgImage.Color = Color.White;
            m_BgImage.Sprite = m_TargetBg.resource?.GetAsset<Sprite>();
        }
        state.SetState((int)State.Idle, true);
    }

    // Attached under another node, that node's tree drives this one instead of the engine.
    protected override void OnEngineUpdate()
    {
        if (parent == null)
            base.OnEngineUpdate();
    }

    protected override void OnEngineLateUpdate()
    {
        if (parent == null)
            base.OnEngineLateUpdate();
    }

    protected override void OnDisabled()
    {
        foreach (var handle in m_ManagedResourceDict.Values)
            handle.Release();
        m_ManagedResourceDict.Clear();
        m_TargetBg = null;
        state.SetState((int)State.Idle);
    }
}
