namespace Game;

/// <summary>The driver of the quest-name effect template, with the label of the quest's name.</summary>
public partial class QuestStartAnimeController : ScreenEffectAnimController
{
    public Label? questName;
}
