namespace Game;

// Music: the front source, the four kinds of change, and fades that never stay half-finished.
public partial class AudioManager
{
    private ValueTween<float>? fadeOutSequence;
    private ValueTween<float>? fadeInSequence;

    public AudioSource GetFrontAudioSource() => m_AudioSources[frontBGM];

    /// <summary>The next source becomes the front; after the last, the first.</summary>
    public void FlipAudioSource() => frontBGM = (frontBGM + 1) % m_AudioSources.Count;

    /// <summary>Changes the music; without <paramref name="force"/> the music already in front is not restarted.</summary>
    public void PlayBGM(AudioClip? clip, BGMPlayType playType, float fadeDuration, bool force)
    {
        if (!force && ReferenceEquals(clip, GetFrontAudioSource().Clip))
            return;
        CompleteSequence();
        switch (playType)
        {
            case BGMPlayType.Default:
                Stop();
                FlipAudioSource();
                Play(clip);
                break;
            case BGMPlayType.CrossFade:
                FadeOut(fadeDuration);
                FlipAudioSource();
                FadeIn(clip, fadeDuration);
                break;
            case BGMPlayType.StopAndFade:
                Stop();
                FlipAudioSource();
                FadeIn(clip, fadeDuration);
                break;
            case BGMPlayType.FadeAndPlay:
                FadeOut(fadeDuration);
                FlipAudioSource();
                Play(clip);
                break;
        }
    }

    /// <summary>Stops the front music, at once for a zero duration, else with a fade.</summary>
    public void StopBGM(float fadeDuration)
    {
        CompleteSequence();
        if (fadeDuration == 0f)
            Stop();
        else
            FadeOut(fadeDuration);
    }

    /// <summary>The same, only while the clip is the front music.</summary>
    public void StopBGM(AudioClip clip, float fadeDuration)
    {
        if (ReferenceEquals(clip, GetFrontAudioSource().Clip))
            StopBGM(fadeDuration);
    }

    /// <summary>The front source plays the clip at full volume.</summary>
    public void Play(AudioClip? clip)
    {
        var source = GetFrontAudioSource();
        source.Volume = 1f;
        source.Clip = clip;
        source.Play();
    }

    public void Stop()
    {
        var source = GetFrontAudioSource();
        if (source.IsPlaying)
            source.Stop();
    }

    /// <summary>Fades the front music to silence and stops it; nothing when it does not play.</summary>
    public void FadeOut(float fadeTime)
    {
        var source = GetFrontAudioSource();
        if (!source.IsPlaying)
            return;
        var tween = World.Tweens().Game.Animate(() => source.Volume, v => source.Volume = v, 0f, fadeTime);
        tween.Ease = Ease.Linear;
        tween.OnComplete = () =>
        {
            source.Volume = 0f;
            source.Stop();
        };
        fadeOutSequence = tween;
        tween.Play();
    }

    /// <summary>The front source starts the clip silent and fades up to full volume.</summary>
    public void FadeIn(AudioClip? clip, float fadeTime)
    {
        var source = GetFrontAudioSource();
        source.Volume = 0f;
        source.Clip = clip;
        source.Play();
        var tween = World.Tweens().Game.Animate(() => source.Volume, v => source.Volume = v, 1f, fadeTime);
        tween.Ease = Ease.Linear;
        tween.OnComplete = () => source.Volume = 1f;
        fadeInSequence = tween;
        tween.Play();
    }

    /// <summary>Snaps running fades to their ends: a fade-out ends silent and stopped, a fade-in at full volume.</summary>
    public void CompleteSequence()
    {
        fadeOutSequence?.Complete(withCallbacks: true);
        fadeInSequence?.Complete(withCallbacks: true);
        fadeOutSequence = null;
        fadeInSequence = null;
    }
}
