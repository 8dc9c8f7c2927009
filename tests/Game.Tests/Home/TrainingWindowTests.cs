using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The running-training window's time label, the course button's mana and the time-cut limit.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TrainingWindowTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3600, 1, 1)]
    [InlineData(3601, 1, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(9000, 1, 3)]
    [InlineData(7200, 1, 2)]
    [InlineData(7200, 3, 1)]
    public void TheTimeCutLimitIsTheCountThatCutsTheWholeTimeLeft(double remaining, int hours, int limit) =>
        Assert.Equal(limit, TrainingSelectItemController.CutCount(remaining, hours));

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
}
