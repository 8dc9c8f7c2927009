/*
 * Answers false for each debug switch: the getters are constants and the setters have empty
 * bodies, so code may assign and test a switch without an error and without any effect. No field
 * backs the properties, so instances hold no state and are interchangeable. A written value is
 * dropped silently: after tutorialSkip = true, tutorialSkip still reads false.
 */
namespace Game;

/// <summary>Debug-only boot settings: every switch reads false in the game and its setter changes nothing.</summary>
public sealed class Bootsetting
{
    public bool tutorialSkip { get => false; set { } }
    public bool logDisplay { get => false; set { } }
    public bool newplay { get => false; set { } }
    public bool openAllContents { get => false; set { } }
    public bool resetClientData { get => false; set { } }
    public bool endlessQuest { get => false; set { } }
    public bool endlessBattle { get => false; set { } }
    public bool endlessBattleForNight { get => false; set { } }
    public bool promotionBattle { get => false; set { } }
    public bool taskTreeDisplay { get => false; set { } }
    public bool assetLoadTimeDisplay { get => false; set { } }
    public bool assetLoadLogDisplay { get => false; set { } }
    public bool dispPawnHp { get => false; set { } }
    public bool paymentSendFailedForce { get => false; set { } }
    public bool paymentReceiveFailedForce { get => false; set { } }
    public bool pushAct30Seconds { get => false; set { } }
    public bool pushBp30Seconds { get => false; set { } }
    public bool pushTraining30Seconds { get => false; set { } }
}
