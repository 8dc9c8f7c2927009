/*
 * Shows illustrations through a two-state machine driven by OnUIUpdate. ExecCommand only stores
 * the row and raises executing; the next update in state 0 switches to state 1, whose entry sets
 * the image and fires the animator. The step ends when the animator has finished the state named
 * like the trigger, which clears executing and returns to state 0.
 */
namespace Game;

/// <summary>Full illustrations of the text story: faded in, cross-faded and faded out by the view's animator.</summary>
public sealed class StoryIllustView : UIBehaviour, IStoryViewCommand
{
    /// <summary>Where the illustrations a row names are loaded from.</summary>
    public const string IllustDir = "UI/Story/Images/Illust/";

    public const string FadeIn = "story_illust_fade_in";
    public const string FadeOut = "story_illust_fade_out";
    public const string CrossFade = "story_illust_cross_fade";
    public const string FadeInBlack = "story_illust_fade_in_black";
    public const string FadeOutBlack = "story_illust_fade_out_black";

    public Image? m_IllustImage;
    public Image? m_BackIllustImage;
    public Animator? m_Animator;

    private readonly Dictionary<string, ManagedResource> m_IllustResourceList = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept from the start of a cross-fade until its animation calls CrossFadeImageChange, which
    /// loads the same sprite into the front image.
    /// </summary>
    private string m_BackIllustImageName = "";
    private IStoryTextMData? m_Data;
    private string _fired = "";

    public bool executing { get; private set; }

    public bool isDone { get; private set; }

    public void Setup(IBehaviour parent, IEnumerable<string> names)
    {
        Attach(parent);
        Open();
        foreach (var name in names)
        {
            // Skips repeated names and those failing IsSafePart; a row naming a skipped one later
            // leaves the image unchanged.
            if (m_IllustResourceList.ContainsKey(name) || !DStoryPath.IsSafePart(name))
                continue;
            var handle = new ManagedResource();
            handle.LoadAsync<Sprite>(this, IllustDir + name, LoadType.Single);
            m_IllustResourceList[name] = handle;
        }
    }

    public override StateResult OpenWait()
    {
        // Does not wait for the sprites, so opening is not held up by illustrations still loading.
        isDone = true;
        return StateResult.Next;
    }

    public void ExecCommand(IStoryTextMData data)
    {
        m_Data = data;
        executing = true;
    }

    public bool IsCommandEnd() => !executing;

    /// <summary>
    /// Leaves the image and any running step alone, so an illustration stays up across pages until
    /// a row changes or removes it.
    /// </summary>
    public void Init() { }

    /// <summary>Called by the cross-fade animation: the waiting illustration goes to the front.</summary>
    public void CrossFadeImageChange() => Put(m_IllustImage, m_BackIllustImageName);

    public override void OnUIUpdate(SubState subState)
    {
        if (subState.IsState(0))
        {
            // Entry work is left to a later pass, because this one returns while still in state 0.
            if (executing)
                subState.SetState(1, false);
            return;
        }
        if (subState.IsOnEnter())
        {
            var illust = m_Data?.illustAssetName ?? "";
            switch (m_Data?.storyDispEfType ?? 0)
            {
                case StoryDispEfType.Illust:
                    Put(m_IllustImage, illust);
                    Fire(FadeIn);
                    break;
                case StoryDispEfType.ChangeIllust:
                    // The new picture goes behind the old one, which the animation fades away
                    // before the front image is swapped.
                    Put(m_BackIllustImage, illust);
                    m_BackIllustImageName = illust;
                    Fire(CrossFade);
                    break;
                case StoryDispEfType.RemoveIllust:
                    Fire(FadeOut);
                    break;
                default:
                    // Reached when executing was raised by a row whose effect is not one of the
                    // three illustration types.
                    throw new ArgumentException("イラスト用コマンドではありません");
            }
        }
        var info = m_Animator?.GetCurrentStateInfo(0);
        // Without an animator the step has nothing to wait for.
        if (info == null || (info.Value.IsName(_fired) && info.Value.NormalizedTime >= 1f))
        {
            executing = false;
            subState.SetState(0, false);
        }
    }

    private void Fire(string trigger)
    {
        _fired = trigger;
        m_Animator?.SetTrigger(trigger);
    }

    private void Put(Image? image, string name)
    {
        // An unknown name, such as the empty one of a row without an illustration, keeps the
        // current sprite.
        if (image == null || !m_IllustResourceList.TryGetValue(name, out var handle))
            return;
        // If the load has produced no resource yet, the sprite becomes null and is not filled in
        // later by this call.
        image.Sprite = handle.resource?.GetAsset<Sprite>();
    }
}
