using Greywild.Game.Core.Saving.SavePoints;

namespace Greywild.Game.Frontend.Menus;

/// <summary>One level of the level select, as the menu lists it.</summary>
public sealed record LevelItemsConfiguration(
    string levelName,
    string levelToLoad,
    Texture? levelImage = null,
    bool hasSubLevel = false,
    string subLevelName = "",
    bool isLocked = false);

/// <summary>
/// The level select: an entry for each configured level, numbered from 1, made from the entry template into its
/// list when the menu starts. Without levels to choose it takes itself and its panel away.
/// </summary>
public sealed class LevelSelectManager : Component
{
    public bool hasLevelSelection { get; init; } = true;

    public required Entity levelSelectMenu { get; init; }

    public required Entity levelItemsContainer { get; init; }

    /// <summary>Makes one entry, with a <see cref="LevelSelectItem"/>.</summary>
    public required Template LevelItemPrefab { get; init; }

    public IReadOnlyList<LevelItemsConfiguration> levelItemsConfiguration { get; init; } = [];

    /// <summary>Shows the panel, one at a time with the menu's others.</summary>
    public MainMenuController? Menu { get; init; }

    public IReadOnlyList<LevelSelectItem> Items => items;

    private readonly List<LevelSelectItem> items = [];

    public void openLevelSelect()
    {
        if (Menu is { } menu)
            menu.Open(levelSelectMenu);
        else
            levelSelectMenu.Active = true;
    }

    public void closeLevelSelect() => levelSelectMenu.Active = false;

    public LevelSelectItem createLevelItem()
    {
        var entry = Scene.Spawn(LevelItemPrefab, levelItemsContainer);
        return entry.Get<LevelSelectItem>();
    }

    protected override void OnCreate()
    {
        if (!hasLevelSelection)
        {
            levelSelectMenu.Destroy();
            Remove();
            return;
        }

        for (var i = 0; i < levelItemsConfiguration.Count; i++)
        {
            var level = levelItemsConfiguration[i];
            var item = createLevelItem();
            item.setLevelItem(level.levelImage, i + 1, level.levelName, level.hasSubLevel, level.subLevelName,
                level.levelToLoad, level.isLocked);
            items.Add(item);
        }
    }
}

/// <summary>An entry of the level select: its picture, number, name and lock; a click opens its level.</summary>
public sealed class LevelSelectItem : Component
{
    public required Image LevelImage { get; init; }
    public required Label levelCount { get; init; }
    public required Label levelName { get; init; }
    public required Label levelSubName { get; init; }
    public required Entity lockIcon { get; init; }
    public required Button Button { get; init; }

    public bool isLocked { get; private set; }

    public string levelToLoad { get; private set; } = "";

    public void setLevelItem(Texture? levelImg, int levelC, string levelNm, bool hasSubName, string levelSubName,
        string levelToLoad, bool locked)
    {
        LevelImage.Texture = levelImg;
        levelCount.Text = levelC.ToString(System.Globalization.CultureInfo.InvariantCulture);
        levelName.Text = levelNm;
        this.levelSubName.Text = levelSubName;
        this.levelSubName.Entity.Active = hasSubName;
        lockIcon.Active = locked;
        isLocked = locked;
        this.levelToLoad = levelToLoad;
        Button.Interactable = !locked;
        Button.OnClick = loadThisLevel;
    }

    public void loadThisLevel()
    {
        if (isLocked)
            return;

        EasyAudioUtility.Of(App)?.Play(EasyAudioUtility.Click);
        Store.SetText(SaveSlots.SceneToLoadKey, levelToLoad);
        Fader.Into(Scene, Core.Start.FrontendScenes.Loading);
    }
}
