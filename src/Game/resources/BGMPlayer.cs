namespace Game;

/// <summary>A node that loads music by path, plays it once loaded, and stops it when the node goes.</summary>
public class BGMPlayer : ChildBehaviour
{
    private readonly ManagedAudioClip bgmClip = new();

    public BGMPlayer(IBehaviour _parent, string _bgmPath) : base(_parent, null) => bgmClip.LoadAsync(this, _bgmPath);

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case 0:
                if (bgmClip.IsLoadingDone())
                    state.SetState(1, true);
                break;
            case 1:
                if (state.IsOnEnter() && bgmClip.audioClip is { } clip)
                    Core.audioManager.PlayBGM(clip, BGMPlayType.FadeAndPlay, AudioManager.BGM_FADE_SPEED_RATE_HIGH, true);
                break;
        }
    }

    /// <summary>Stops the music only while it is still the front music, then releases the clip.</summary>
    public override void BehaviourOnDestroy()
    {
        if (bgmClip.audioClip is { } clip && Core.IsCreated && Core.main.audioManager is { } audio)
            audio.StopBGM(clip, AudioManager.BGM_FADE_SPEED_RATE_HIGH);
        base.BehaviourOnDestroy();
    }
}
