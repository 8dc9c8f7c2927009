namespace Game;

/// <summary>The shop's window: the place of the menus and product lists, and the shopkeeper with her voices.</summary>
public class ShopWindow : UIWindow
{
    public sealed class OnSelectShopMenu : Signal<ShopMenuType>
    {
    }

    public SceneObject? m_SubWindowObject;
    public SceneObject? m_CharacterWindowObject;

    /// <summary>The shopkeeper, a story figure: her expression and her voice component.</summary>
    public StoryCharacterObj? m_Lala;
    public string[] m_SceneVoiceList = [];
    public string[] m_BuyVoiceList = [];

    private readonly OnSelectShopMenu m_OnSelectShopMenu = new();
    private Random? m_VoiceRandom;

    public OnSelectShopMenu onSelectShopMenu => m_OnSelectShopMenu;

    public void PlaySceneVoice() => PlayOneOf(m_SceneVoiceList);

    public void PlayBuyVoice() => PlayOneOf(m_BuyVoiceList);

    // An empty list plays nothing; the pick is presentation only.
    private void PlayOneOf(string[] names)
    {
        if (names.Length == 0 || m_Lala?.voice is not { } voice)
            return;
        m_VoiceRandom ??= new Random(World.Time.FrameCount);
        voice.Play(names[m_VoiceRandom.Next(names.Length)]);
    }
}
