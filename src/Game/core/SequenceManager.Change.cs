namespace Game;

// One change on the child machine: cover, load held at 0.9, swap the scene states, uncover.
public partial class SequenceManager
{
    /// <summary>Runs one step of the change; true once it is complete.</summary>
    private bool UpdateChange(SubState sub)
    {
        var request = changeRequest!;
        switch ((ChangeState)sub.GetState())
        {
            case ChangeState.FadeOut:
                if (sub.IsOnEnter())
                    BeginChange(request);
                if (sceneLoadOperation is { error.Length: > 0 } failed)
                {
                    FallBackToTitle(request, failed);
                    break;
                }
                if (IsHeldAtActivation() && fader != null && fader.IsOpened())
                    sub.SetState((int)ChangeState.Wait, true);
                break;

            case ChangeState.Wait:
                if (sub.IsOnEnter())
                {
                    sceneHistory.SaveSceneType(request.sceneType, World);
                    currentScene?.AbortRequest();
                    if (sceneLoadOperation?.GetAsyncOperation() is { } load)
                        load.AllowSceneActivation = true;
                }
                if ((currentScene == null || currentScene.IsEnableAbort()) && sceneLoadOperation?.GetAsyncOperation() is { IsDone: true })
                    sub.SetState((int)ChangeState.Start, true);
                break;

            case ChangeState.Start:
                if (sub.IsOnEnter())
                {
                    preSceneLoadOperation?.Unload();
                    preSceneLoadOperation = null;
                    var old = currentScene;
                    currentScene = CreateSceneState(request.sceneType);
                    SetErrorHandler(currentScene);
                    old?.Kill();
                }
                if (currentScene!.IsReadyForSequencer())
                {
                    CollectGarbage(currentScene);
                    fader?.Close();
                    sub.SetState((int)ChangeState.FadeIn, true);
                }
                break;

            case ChangeState.FadeIn:
                if (fader == null || fader.IsClosed() || fader.IsKilled())
                {
                    fader?.Kill();
                    fader = null;
                    if (request.sceneType is SceneType.Logo or SceneType.Home)
                        StartupTimeline.Mark(World, request.sceneType == SceneType.Logo ? "logo" : "home");
                    return true;
                }
                break;
        }
        return false;
    }

    /// <summary>
    /// While the screen is still covered, once the new scene is ready: the last scene's large buffers (bundle reads,
    /// decoded pictures) are dead, and are given back to the system instead of being left until memory runs short
    /// (a collection that is only forced keeps the freed memory for the heap's own reuse); what the new scene loaded
    /// moves to the old generation here, not in collections of its first frames in sight (a battle's fight).
    /// </summary>
    private static void CollectGarbage(SceneState _shown)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (_shown.uncollectedBytes <= 0 || System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.NoGCRegion)
            return;
        try
        {
            // Held off until the scene has made that much garbage, or until the next scene change.
            GC.TryStartNoGCRegion(_shown.uncollectedBytes, disallowFullBlockingGC: true);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than the collector can set aside here, or a hold of another world in this process: collections as usual.
        }
    }

    /// <summary>A scene change ends a hold on collections its last scene asked for, if the hold still stands.</summary>
    private static void EndCollectionHold()
    {
        if (System.Runtime.GCSettings.LatencyMode != System.Runtime.GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It ended meanwhile: its garbage outgrew it, or another world of this process ended it.
        }
    }

    private void BeginChange(SceneChangeRequest request)
    {
        EndCollectionHold();
        World.Time.TimeScale = 1f;
        fader = request.screenEffect ?? Core.screenEffectManager.Create(ScreenEffectType.Fade, false, null);
        preSceneLoadOperation = sceneLoadOperation;
        StartSceneLoad(request);
    }

    /// <summary>
    /// A scene whose load failed (its bundle missing or broken) cannot be shown: say why and go to the
    /// title, which is built into the app, under the same cover.
    /// </summary>
    private void FallBackToTitle(SceneChangeRequest request, ILoadSceneOperation failed)
    {
        var name = SceneTypeExtention.GetName(request.sceneType);
        if (request.sceneType == SceneType.Title)
            throw new InvalidOperationException($"The built-in scene \"{name}\" failed to load: {failed.error}");
        World.Log.Error($"The scene \"{name}\" failed to load ({failed.error}); going to the title instead.");
        request.sceneType = SceneType.Title;
        StartSceneLoad(request);
    }

    private void StartSceneLoad(SceneChangeRequest request)
    {
        var name = SceneTypeExtention.GetName(request.sceneType);
        sceneLoadOperation = request.sceneType.IsLocalScene()
            ? new ResourceSceneLoadOperation(World, name)
            : Core.assetbundleManager.LoadSceneAsync(string.Format(System.Globalization.CultureInfo.InvariantCulture, "scene/{0}", name), name, false);
        if (sceneLoadOperation.GetAsyncOperation() is { } load)
            load.AllowSceneActivation = false;
    }

    // The engine holds a load at exactly 0.9 while activation is held; a bundle scene gets its load only after its bundle.
    private bool IsHeldAtActivation()
    {
        var load = sceneLoadOperation?.GetAsyncOperation();
        if (load == null)
            return false;
        load.AllowSceneActivation = false;
        return MathF.Abs(load.Progress - 0.9f) < float.Epsilon;
    }

    /// <summary>Lets a test put its own scene state in place of a scene type's (none: the table below).</summary>
    internal Func<SequenceManager, SceneType, SceneState?>? sceneStateFactory { get; set; }

    /// <summary>Makes the state object of a scene type as the sequencer's last child.</summary>
    public SceneState CreateSceneState(SceneType type)
    {
        var root = Owner;
        SceneState scene = sceneStateFactory?.Invoke(this, type) ?? type switch
        {
            SceneType.Boot => new BootScene(this, root),
            SceneType.Logo => new LogoScene(this, root),
            SceneType.Title => new TitleScene(this, root),
            SceneType.Home => new HomeScene(this, root),
            SceneType.Map => new MapScene(this, root),
            SceneType.Arena => new ArenaScene(this, root),
            SceneType.Archive => new ArchiveScene(this, root),
            SceneType.Battle => new BattleScene(this, root),
            SceneType.Party => new PartyScene(this, root),
            SceneType.Gacha => new GachaScene(this, root),
            SceneType.Palace => new PalaceScene(this, root),
            SceneType.Tower => new TowerScene(this, root),
            SceneType.Shop => new ShopScene(this, root),
            SceneType.Story => new StoryScene(this, root),
            SceneType.EventHome => new EventHomeScene(this, root),
            SceneType.TutorialGacha => new TutorialGachaScene(this, root),
            SceneType.TutorialStory => new TutorialStoryScene(this, root),
            SceneType.TutorialDownload => new TutorialDownloadScene(this, root),
            SceneType.TutorialRegistUser => new TutorialRegistUserScene(this, root),
#pragma warning disable CA2208 // the parameter name carries the system's own message
            _ => throw new ArgumentNullException("シーンの追加忘れ"),
#pragma warning restore CA2208
        };
        scene.sceneType = type;
        return scene;
    }
}
