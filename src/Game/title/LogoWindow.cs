namespace Game;

/// <summary>The logo panel; it may play one short voice call picked at random.</summary>
public class LogoWindow : UIWindow
{
    public AudioClip[] logocalls = [];

    public void PlayLogoCall()
    {
        if (logocalls.Length == 0 || !Core.IsCreated || Core.main.audioManager?.voicePlayer is not { } voice)
            return;
        voice.Play(logocalls[World.Tweens().Random.Next(logocalls.Length)]);
    }
}
