/*
 * Checks the running training's window, its rules and the timer behind it. TrainingSetCommand
 * copies a record into the player's single live training record, which both the window and the
 * timer use. Tests that need a running training therefore execute the command first and build the
 * window from the live record. That record and the clock outlive a single test, so Dispose resets
 * both before it releases the fixture.
 */
using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The running-training window's time label, the course button's mana and the time-cut limit.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TrainingWindowTests : IDisposable
{
    /// <summary>
    /// The player holds two coaches and one small timer, so an item that can't be used is refused
    /// by the rules and not for lack of stock.
    /// </summary>
    private readonly UnitScreenFixture _game = new([], items: [new ItemUserData((int)ItemId.Coach, 2), new ItemUserData((int)ItemId.TrainingTimerS, 1)]);

    public void Dispose()
    {
        // An empty record ends any training a test has started. It runs before the fixture is
        // disposed, while the user data can still be reached.
        new TrainingSetCommand(new TrainingData()).Exec();
        TimeData.ResetClock();
        _game.Dispose();
    }

    /// <summary>
    /// The limit is the time left divided by one item's cut, rounded up. 3601 seconds need two
    /// one-hour cuts, 9000 seconds are 2.5 hours and need three, and a three-hour item covers 7200
    /// seconds with one. With nothing left the limit is zero.
    /// </summary>
    [Theory]
    [InlineData(3600, 1, 1)]
    [InlineData(3601, 1, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(9000, 1, 3)]
    [InlineData(7200, 1, 2)]
    [InlineData(7200, 3, 1)]
    public void TheTimeCutLimitIsTheCountThatCutsTheWholeTimeLeft(double remaining, int hours, int limit) =>
        Assert.Equal(limit, TrainingRules.CutCount(remaining, hours));

    /// <summary>
    /// The course lasts 8 hours, so 9 hours left are shown as 8:00:00. Hours have no leading zero,
    /// while minutes and seconds have two digits.
    /// </summary>
    [Theory]
    [InlineData(9 * 3600, "8:00:00")]
    [InlineData((1 * 3600) + (2 * 60) + 3, "1:02:03")]
    [InlineData(0, "0:00:00")]
    public void TheTimeLeftShowsHoursMinutesAndSecondsAndNeverMoreThanTheCourse(int seconds, string text)
    {
        var window = _game.World.Templates.Instantiate(HomeTemplates.TrainingRunning(_game.World.Templates.Registry)).GetComponent<TrainingSelectItemWindow>()!;
        var course = new TrainingMData { id = 3, time = 8 * 3600, mana = 10000, filePath = "" };
        window.Setup(window, new TrainingSelectItemWindowData(new TrainingData(), course));

        window.SetTimeView(TimeSpan.FromSeconds(seconds));

        Assert.Equal(text, window.m_LeftToEndTimeText!.Text);
    }

    /// <summary>
    /// The course gives 1000 mana, so a rate of 1.5 shows +1500. Without a training there is no
    /// rate and the plain amount is shown.
    /// </summary>
    [Theory]
    [InlineData(null, "+1000")]
    [InlineData(1.5f, "+1500")]
    [InlineData(2f, "+2000")]
    public void TheCourseButtonShowsTheManaAtTheTrainingsRate(float? rate, string text)
    {
        var button = _game.World.Templates.Instantiate(HomeTemplates.CourseButton(_game.World.Templates.Registry, "基礎訓練")).GetComponent<TrainingStartButtonItem>()!;
        var course = new TrainingMData { id = 1, time = 3600, mana = 1000 };

        button.Setup(button, course, rate is { } r ? new TrainingData { manaUpRate = r } : null);

        Assert.Equal(text, button.m_CompleteManaPoint!.Text);
    }

    // The used items are item ids: an instructor used on this training is found through its item, not as a table key.
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(new[] { (int)ItemId.TrainingTimerS }, false, true)]
    [InlineData(new[] { (int)ItemId.TrainingTimerS, (int)ItemId.Coach }, true, false)]
    [InlineData(new[] { (int)ItemId.OniCoach }, true, false)]
    public void AnInstructorCanBeUsedOncePerTrainingAndTimeCutsAsOftenAsHeld(int[]? used, bool instructorUsed, bool coachUsable)
    {
        // The OniCoach case shows that the limit covers instructors as a group: once one is used,
        // the different Coach item is refused too. A used timer doesn't count towards it.
        var window = RunningWindow(new TrainingData { trainingMId = 1, isTraining = true, endTime = TimeData.CreateTimeDataWithAddSec(3600), useItemIds = used });
        var coach = Game.Core.userDataManager.GetItemUserData((int)ItemId.Coach);
        var timer = Game.Core.userDataManager.GetItemUserData((int)ItemId.TrainingTimerS);

        Assert.Equal(instructorUsed, window.IsUsedInstructor());
        Assert.Equal(coachUsable, window.IsEnableUseButton(coach));
        Assert.True(window.IsEnableUseButton(timer));
        Assert.False(window.IsEnableUseButton(null));
        // The item's button in the list has to agree with the rule, so a refused coach can't be
        // pressed.
        Assert.Equal(coachUsable, window.trainingItems.Single(i => i.itemData!.id == (int)ItemId.Coach).button!.Interactable);
    }

    // The command copies into the player's one live record, so a window holding it sees the new items at once;
    // the timer reads that record whenever it is asked.
    [Fact]
    public void TheServersRecordIsCopiedIntoTheLiveOneWhichTheTimerReadsWhenAsked()
    {
        var live = Game.Core.userDataManager.trainingData;
        var timer = Game.Core.gameTimeManager.trainingTimer;
        var realtime = TimeData.RealtimeSinceStartup;
        var seconds = 0f;
        // The clock now runs on a variable. It is reset and given the server time while seconds is
        // 0, so the current time is 1,000,000 plus seconds.
        TimeData.RealtimeSinceStartup = () => seconds;
        TimeData.ResetClock();
        TimeData.SetTimestamp(1_000_000);
        try
        {

        new TrainingSetCommand(new TrainingData { trainingMId = 2, isTraining = true, endTime = TimeData.CreateTimeData(1_000_600), useItemIds = [(int)ItemId.Coach], manaUpRate = 2f }).Exec();

        // The command must fill the existing object and not replace it, or windows and the timer
        // would go on reading an old record.
        Assert.Same(live, Game.Core.userDataManager.trainingData);
        Assert.Equal((2, true, 2f), (live.trainingMId, live.isTraining, live.manaUpRate));
        Assert.Equal([(int)ItemId.Coach], live.useItemIds!);
        Assert.True(timer.IsActive());
        Assert.Equal(600, timer.GetRemainingTime());
        // GetRemainingTime works out its value when called, while the remainingTime field changes
        // only through UpdateTimer.
        timer.UpdateTimer();
        Assert.Equal(TimeSpan.FromSeconds(600), timer.remainingTime);
        // The time is now 1,000,700, which is 100 seconds past the end. The time left stops at 0
        // and doesn't go negative.
        seconds = 700f;
        Assert.Equal(0, timer.GetRemainingTime());
        timer.UpdateTimer();
        Assert.True(timer.isTrainingTimeOver());

        // Ended: inactive, nothing left, and the last span kept until a new training updates it.
        new TrainingSetCommand(new TrainingData()).Exec();
        timer.UpdateTimer();
        Assert.False(timer.IsActive());
        Assert.Equal(0, timer.GetRemainingTime());
        Assert.Equal(TimeSpan.Zero, timer.remainingTime);
        }
        finally
        {
            // The time source is static, so it is restored even when an assertion fails. Dispose
            // runs later and so resets the clock on the real source.
            TimeData.RealtimeSinceStartup = realtime;
        }
    }

    /// <summary>
    /// Makes the given record the current training, then builds the window on the live record and
    /// not on the argument, as the rules read the live one.
    /// </summary>
    private TrainingSelectItemWindow RunningWindow(TrainingData record)
    {
        new TrainingSetCommand(record).Exec();
        var window = _game.World.Templates.Instantiate(HomeTemplates.TrainingRunning(_game.World.Templates.Registry)).GetComponent<TrainingSelectItemWindow>()!;
        // The window makes one view per training item from this prefab, so it must be set before
        // Setup.
        window.m_TrainingItemPrefab = HomeTemplates.TrainingItemView(_game.World.Templates.Registry);
        var course = new TrainingMData { id = 1, time = 8 * 3600, mana = 1000, filePath = "" };
        window.Setup(window, new TrainingSelectItemWindowData(Game.Core.userDataManager.trainingData, course));
        return window;
    }
}
