namespace Game;

/// <summary>Closes its screen effect when the state that pooled it moves on.</summary>
public sealed class ScreenEffectFish : iStateFish
{
    public ScreenEffectFish(IScreenEffect effect) => screenEffect = effect;

    public IScreenEffect? screenEffect { get; private set; }

    public void Release()
    {
        screenEffect?.Close();
        screenEffect = null;
    }
}
