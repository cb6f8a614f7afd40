using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class GuidanceTests : FrontEndTest
{
    [Fact]
    public void ATouchCompletesAPageAndTheNextOneTurnsIt()
    {
        OpenLevel(SceneNames.ThirdLevel);

        foreach (var page in Levels.Get(SceneNames.ThirdLevel).Guide.Story)
        {
            Assert.Equal((page, false, false), (TextOf("Story/Text"), IsShown("Story/Next"), IsShown("Slots")));
            TapAnywhere();
            Assert.Equal((page, true), (TextOf("Story/Text"), IsShown("Story/Next")));
            TapAnywhere();
        }

        Assert.Equal((false, true), (IsShown("Story"), IsShown("Slots")));
    }

    [Theory]
    [InlineData(false, _GameState.Idle)]
    [InlineData(true, _GameState.Started)]
    public void TheFirstLevelWaitsForATowerOnlyIfThePlayerHasNeverBuiltOne(bool hasBuilt, _GameState state)
    {
        if (hasBuilt)
            Preferences.Set(GameSaveLoad._arrow, "a");
        StartFirstLevel();

        StepSeconds(Levels.Campaign[0].Controls.PreparationTime + 1);

        Assert.Equal((state, !hasBuilt), (GameControl.gameState, WidgetUI.instance.uiTowerButtons.arrow.IsActive));
        Assert.DoesNotContain(WidgetUI.instance.uiAbilityButtons.Entity.AllBelow<Button>(), button => button.IsRunning);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.1f, 0)]
    public void ALessonPausesAfterASecondAndNeverAfterItIsClosed(float readingTime, float scaleWhileOpen)
    {
        StartFirstLevel();
        GameControl.gameControl.OnDeductLife(1);
        StepSeconds(readingTime);
        Assert.Equal((Guidebook.Shared.Lessons[2].desc, scaleWhileOpen), (TextOf("Lesson/Text"), Time.Scale));

        Tap("Lesson/Close");
        GameControl.gameControl.OnDeductLife(1);
        StepSeconds(2);

        Assert.Equal((1, false), (Time.Scale, TutorialPopup.ISActive()));
    }

    [Fact]
    public void ClosingALessonDoesNotUndoThePauseWindow()
    {
        StartFirstLevel();
        GameControl.gameState = _GameState.Started;
        GameControl.gameControl.OnDeductLife(1);
        App.SetPaused(true);

        TutorialPopup.popup!.Hide();

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void ALessonsPauseDoesNotHoldUpARestart()
    {
        StartFirstLevel();
        GameControl.gameState = _GameState.Started;
        GameControl.gameControl.OnDeductLife(1);
        StepSeconds(0.5f);
        App.SetPaused(true);
        Tap("Pause/Restart");
        Tap("Confirm/OkButton");

        StepSeconds(1.2f);
        Assert.True(IsShown("Story"));
    }

    [Fact]
    public void ALessonGivesWayToTheEndOfTheLevel()
    {
        StartFirstLevel();

        GameControl.gameControl.OnDeductLife(GameControl.GetPlayerLife());
        StepSeconds(2);

        Assert.Equal((1, false), (Time.Scale, TutorialPopup.ISActive()));
    }

    [Fact]
    public void WithoutATowerNoWaveBringsALesson()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
        StartFirstLevel();

        SweepWavesUntil(() => TutorialPopup.ISActive() || IsShown("Won"));

        Assert.False(TutorialPopup.ISActive());
    }

    [Fact]
    public void TipsWaitForTheWavesAndThenComeInTurn()
    {
        var (tips, book) = (Levels.Campaign[0].Guide.Tips, Guidebook.Shared);
        StartFirstLevel();
        StepSeconds(book.TipInterval + 1);
        Assert.Null(ShownTip());

        GameControl.gameState = _GameState.Started;
        StepSeconds(1);
        Assert.Equal(tips[0].Text, ShownTip());
        StepSeconds(book.TipStay);
        Assert.Null(ShownTip());
        StepSeconds(book.TipInterval - book.TipStay);
        Assert.Equal(tips[1].Text, ShownTip());

        static string? ShownTip() => LevelTips.instance!.anim.Transform.Pose.Opacity > 0 ? TextOf("Tips/Text") : null;
    }

    private static void StartFirstLevel()
    {
        OpenLevel(SceneNames.FirstLevel);
        ReadStory();
        Tap("FirstTowers/Close");
    }
}
