/*
 * Plays pausing and resuming against a DesktopLocalNotifications placed in the game's services. A
 * training end time is stored by command, the world is told it is paused, and the Scheduled map is
 * read, which holds the due time under the notification type's number. The clock is set before the
 * end time is made, so that the time left is exact.
 */
using Engine;
using Game.Tests.App;

namespace Game.Tests.Title;

/// <summary>The reminders scheduled on pausing from the three timers, behind their switches, and cancelled on resuming.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class NotificationLocalManagerTests
{
    private const long Now = 1_800_000_000;

    /// <summary>
    /// The limit is strict: 21 seconds left schedules a reminder, 20 does not, and 3600 with the
    /// switch off does not either.
    /// </summary>
    [Theory]
    [InlineData(21L, true, true)]
    [InlineData(20L, true, false)]
    [InlineData(3600L, false, false)]
    public void PausingSchedulesTheTrainingEndOnlyPastTwentySecondsAndWhenSwitchedOn(long secondsLeft, bool switchedOn, bool scheduled)
    {
        using var game = new GameFixture();
        var reminders = Reminders(game);
        TimeData.SetTimestamp(Now);
        new TrainingSetCommand(new TrainingData { trainingMId = 1, isTraining = true, endTime = TimeData.CreateTimeData(Now + secondsLeft) }).Exec();
        PlayerPrefsController.SetTrainingNotification(switchedOn);

        game.Host.World.NotifyPause(true);

        Assert.Equal(scheduled, reminders.Scheduled.TryGetValue((int)NotificationType.Training, out var at));
        if (scheduled)
            Assert.Equal(Now + secondsLeft, at);
        game.Host.World.NotifyPause(false);
        Assert.Empty(reminders.Scheduled);
    }

    [Fact]
    public void AReminderLeftByAnEarlierRunIsCancelledAndAMissingSwitchCountsAsOn()
    {
        using var game = new GameFixture();
        var reminders = Reminders(game);
        // Registered straight on the service, so the manager has no part in making it, yet
        // UnregistAll must still remove it.
        reminders.Register((int)NotificationType.Act, Now, "", "", "");
        Game.Core.notificationLocalManager.UnregistAll();
        Assert.Empty(reminders.Scheduled);

        TimeData.SetTimestamp(Now);
        new TrainingSetCommand(new TrainingData { trainingMId = 1, isTraining = true, endTime = TimeData.CreateTimeData(Now + 600) }).Exec();
        game.Host.World.NotifyPause(true);
        // A second pause without a resume must leave the one entry due at Now + 600.
        game.Host.World.NotifyPause(true);
        Assert.Equal(Now + 600, reminders.Scheduled[(int)NotificationType.Training]);
    }

    private static DesktopLocalNotifications Reminders(GameFixture game)
    {
        var reminders = new DesktopLocalNotifications(game.Host.World.Log);
        game.Host.World.Services.Set<ILocalNotifications>(reminders);
        return reminders;
    }
}
