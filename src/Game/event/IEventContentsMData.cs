/*
 * Exposes the event record from which EventUtility derives the term status, the asset folder and
 * the opening story.
 */
namespace Game;

/// <summary>Read view of <see cref="EventContentsMData"/>.</summary>
public interface IEventContentsMData
{
    int id { get; }

    string eventName { get; }

    string eventPath { get; }

    TimeData? eventStartDate { get; }

    TimeData? eventEndDate { get; }

    TimeData? questEndDate { get; }

    int openingStoryId { get; }

    string bgm { get; }
}
