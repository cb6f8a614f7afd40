namespace Sevenspire.Game;

/// <summary>The story pages of one level's scene.</summary>
public sealed record Story(string level, string[] levelStory);

/// <summary>Types out the level's story; a touch completes a page or turns it. It sits on the story window.</summary>
public sealed class StoryNarration : Component
{
    public static StoryNarration instance = null!;

    public required Entity rootObj;
    public Story[] narration = [];
    public required Label lbStory;
    public AudioClip? storyClip;

    /// <summary>The dark backdrop, which the first level's pop-ups use too.</summary>
    public required Entity screen;
    public required Entity nextButton;
    public string levelLoaded = "";

    /// <summary>The next page to show.</summary>
    public int index;
    public bool endStory;

    static StoryNarration() => App.OnReset(() => instance = null!);

    private string[] Pages => narration.FirstOrDefault(story => story.level == Scene.Name)?.levelStory ?? [];

    private Typewriter? Typewriter => lbStory.Entity.Get<Typewriter>();

    /// <summary>Whether a story is still on screen, which holds back the first wave's timer.</summary>
    public static bool IsTelling => instance is { endStory: false } story && story.Pages.Length > 0;

    /// <summary>Not empty when the loaded scene has a story, whichever level is asked about.</summary>
    public string getStory(string levelName) => Pages.Length > 0 ? "Has Story" : "";

    /// <summary>Shows the next page and returns 1, or returns 0 when there is none.</summary>
    public int PlayStory()
    {
        levelLoaded = Scene.Name;
        if (index >= Pages.Length)
            return 0;
        if (Typewriter is { } typewriter)
        {
            AudioManager.PlaySound(storyClip);
            lbStory.Text = Pages[index++];
            typewriter.Restart();
        }
        return 1;
    }

    public void NextStory()
    {
        if (endStory || PlayStory() != 0)
            return;
        endStory = true;
        Hide();
    }

    public void Show()
    {
        rootObj.SetActive(true);
        EquipTower.instance.Hide();
    }

    /// <summary>Closes the story and goes on to whatever comes before this level's first wave.</summary>
    public void Hide()
    {
        rootObj.SetActive(false);
        screen.SetActive(false);
        if (levelLoaded == SceneNames.FirstLevel)
        {
            if (!GameSaveLoad.HasBuilt)
                WidgetUI.instance.uiTowerButtons.ShowArrow();
            FirstLevelTowers.instance.Show();
        }
        else if (levelLoaded != SceneNames.SecondLevel)
        {
            Log.Debug("From Here");
            EquipTower.instance.Show();
        }
        else
            WidgetUI.StartTimer();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (PlayStory() == 0)
            Hide();
    }

    protected override void OnFrame()
    {
        var isTyping = Typewriter is { IsTyping: true };
        nextButton.SetActive(!isTyping);
        if (Input.Touches is not [{ Phase: TouchPhase.Began }, ..])
            return;
        if (isTyping)
            Typewriter!.Finish();
        else
            NextStory();
    }
}
