using Zorvex.Engine.Ui;

namespace Zorvex.Game.Data.Looks;

/// <summary>Each theme's colours and picture in the menus, and the platforms that its levels stand on.</summary>
public sealed class LevelThemeSO
{
    /// <summary>Indexed by <see cref="Theme"/>.</summary>
    public ThemeInfo[] ThemeInfos = [];

    public LevelPlatforms LevelPlatformPrefabs = new();

    public enum LevelPlatformType
    {
        Wood,
        Metal,
    }

    public Color GetBackgroundColorForTheme(Theme theme) => GetCorrectThemeInfo(theme).ThemeColorBackGround;

    public Color GetBackgroundColorForThemeOriginalAlpha(Theme theme, Color color) =>
        GetBackgroundColorForTheme(theme).WithAlpha(color.A);

    /// <summary>With the alpha of the given colour.</summary>
    public Color GetFrameColorForTheme(Theme theme, Color color) =>
        GetCorrectThemeInfo(theme).ThemeColorFrame.WithAlpha(color.A);

    /// <summary>The background with its brightness multiplied, and opaque.</summary>
    public Color GetThemeBGColorWithModifiedHSVValue(Theme theme, float modifier) =>
        (GetBackgroundColorForTheme(theme) * modifier).WithAlpha(1);

    public Sprite? GetThemeSprite(Theme theme) => GetCorrectThemeInfo(theme).ThemeSprite;

    /// <summary>Gives a level's card its theme: the colour behind it, and the theme's picture in the frame's colour.</summary>
    public void Paint(Theme theme, Image background, Image picture)
    {
        background.Color = GetBackgroundColorForTheme(theme);
        picture.Sprite = GetThemeSprite(theme);
        picture.Color = GetFrameColorForTheme(theme, picture.Color);
    }

    public Template? GetStartPlatformForTheme(Theme theme, StarPlatformType size) =>
        Platform(
            theme,
            size,
            LevelPlatformPrefabs.LevelStartPlatformTypesSmall,
            LevelPlatformPrefabs.LevelStartPlatformTypesMedium
        );

    public Template? GetGoalPlatformForTheme(Theme theme, StarPlatformType size) =>
        Platform(
            theme,
            size,
            LevelPlatformPrefabs.LevelGoalPlatformTypesSmall,
            LevelPlatformPrefabs.LevelGoalPlatformTypesMedium
        );

    public Template? GetCrowdPlatformForTheme(Theme theme, StarPlatformType size) =>
        Platform(
            theme,
            size,
            LevelPlatformPrefabs.LevelCrowdPlatformTypesSmall,
            LevelPlatformPrefabs.LevelCrowdPlatformTypesMedium
        );

    /// <summary>A theme that the list lacks is logged and looks like the first.</summary>
    public ThemeInfo GetCorrectThemeInfo(Theme theme)
    {
        if (ThemeInfos.ElementAtOrDefault((int)theme) is { } info)
            return info;

        Log.Error(
            $"The list is missing a theme so cannot return theme: {theme} there are total of {ThemeInfos.Length} "
                + $"themes and you are trying to get theme number: {(int)theme}"
        );
        return ThemeInfos[(int)Theme.Theme1];
    }

    private Template? Platform(Theme theme, StarPlatformType size, Template[] small, Template[] medium)
    {
        int material = (int)GetCorrectThemeInfo(theme).LevelPlatformType;
        return size switch
        {
            StarPlatformType.Small => small[material],
            StarPlatformType.Medium => medium[material],
            _ => null,
        };
    }

    /// <summary>One theme's row.</summary>
    public sealed record ThemeInfo(
        string EDITOR_ThemeName,
        Theme Theme,
        Color ThemeColorFrame,
        Color ThemeColorBackGround,
        Sprite? ThemeSprite,
        LevelPlatformType LevelPlatformType
    );

    /// <summary>The platform models, each array indexed by <see cref="LevelPlatformType"/>.</summary>
    public sealed class LevelPlatforms
    {
        public Template[] LevelStartPlatformTypesSmall = [];
        public Template[] LevelStartPlatformTypesMedium = [];
        public Template[] LevelGoalPlatformTypesSmall = [];
        public Template[] LevelGoalPlatformTypesMedium = [];
        public Template[] LevelCrowdPlatformTypesSmall = [];
        public Template[] LevelCrowdPlatformTypesMedium = [];
    }
}
