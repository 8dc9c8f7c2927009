/*
 * Fills the event's key art and drives its animator. Setup attaches the art to its parent and
 * opens it before writing the term and setting the end mark. Layout parts that are not assigned
 * are skipped.
 */
namespace Game;

/// <summary>The event's key art with its term and the mark shown once the quests are over.</summary>
public class EventTopImage : UIBehaviour
{
    public SceneObject? m_EventEndObject;
    public Label? m_EventTermText;
    public Animator? m_Animator;

    public void Setup(IBehaviour parent, IEventMData eventData)
    {
        Attach(parent);
        Open();
        SetEventTermText(eventData);
        // The mark shows for every status but QuestTerm, so also for an event that has no contents
        // record, which reads as EventEndTerm.
        SetActiveEventEnd(EventUtility.GetEventStatusType(eventData.id, null) != EventStatusType.QuestTerm);
    }

    /// <summary>The term runs from the event's start to its quests' end.</summary>
    public void SetEventTermText(IEventMData eventData)
    {
        if (m_EventTermText == null)
            return;
        // This text is itself the date format for both ends; a missing date leaves its placeholder
        // blank.
        var format = MiscText.GetText(EventTextType.EventTermNum);
        m_EventTermText.Text = MiscText.GetText(EventTextType.EventTerm)
            .Replace("{0}", eventData.eventStartDate?.ToDatetimeString(format) ?? "", StringComparison.Ordinal)
            .Replace("{1}", eventData.questEndDate?.ToDatetimeString(format) ?? "", StringComparison.Ordinal);
    }

    /// <summary>
    /// The animator is looked up on first use and kept; without one, no trigger is sent.
    /// </summary>
    public void SetAnimeOpen() => (m_Animator ??= GetComponent<Animator>())?.SetTrigger(GUIAnimeTriggerExtention.GetAnimeHash(GUIAnimeTrigger.Open));

    public void SetAnimeClose() => (m_Animator ??= GetComponent<Animator>())?.SetTrigger(GUIAnimeTriggerExtention.GetAnimeHash(GUIAnimeTrigger.Close));

    public void SetActiveEventEnd(bool active) => m_EventEndObject?.SetActive(active);
}
