using static Blokkar.Content.SettingsText;

namespace Blokkar.Content;

/// <summary>One line of the settings. The main menu leaves out those that only last for a visit to a world, or only act there.</summary>
abstract record OptionRow(Phrase Name, bool InMainMenu);

sealed record OptionHeading(Phrase Name) : OptionRow(Name, InMainMenu: true);

/// <param name="Step">How far a key moves it. Where that is a whole number, so are its values.</param>
sealed record SliderRow(string Key, Phrase Name, float Min, float Max, float Step, string Suffix = "", bool InMainMenu = true)
    : OptionRow(Name, InMainMenu);

/// <summary>A cycling button, whose values are the positions of its choices.</summary>
sealed record ButtonRow(Cycled Option, Phrase Name, Phrase[] Choices, bool InMainMenu = true) : OptionRow(Name, InMainMenu);

enum Cycled { Shader, Post, Texture, Cloud, GuiScale, Colour, Coords, AutoJump, AutoRun, Control }

/// <summary>The options that both settings screens show, from top to bottom.</summary>
static class OptionRows
{
    public static readonly OptionRow[] All =
    [
        new OptionHeading(Picture),
        new SliderRow("renderDistance", RenderDistance, 1, 12, Step: 1, InMainMenu: false),
        new SliderRow("fog", SettingsText.Fog, 1, 12, Step: 1, InMainMenu: false),
        new SliderRow("fps", FrameRate, 30, 240, Step: 10, InMainMenu: false),
        new SliderRow("fov", FieldOfView, 40, 110, Step: 5, Suffix: "°"),
        new SliderRow("brightness", Brightness, -6, 10, Step: 1),
        new SliderRow("saturation", Saturation, 0, 1, Step: 0.1f),
        new ButtonRow(Cycled.Shader, Shaders, [Simple, Rich]),
        new ButtonRow(Cycled.Post, Post, [KitText.On, KitText.Off]),
        new ButtonRow(Cycled.Texture, SettingsText.Texture, MenuText.TexturePacks),
        new ButtonRow(Cycled.Cloud, SettingsText.Clouds, [KitText.On, KitText.Off]),
        new ButtonRow(Cycled.GuiScale, GuiScale, [Automatic, "1", "2", "3", "4"], InMainMenu: false),
        new ButtonRow(Cycled.Colour, Outline, [Black, White, Red], InMainMenu: false),

        new OptionHeading(Sound),
        new SliderRow("volume", Volume, 0, 100, Step: 5, Suffix: "%"),
        new SliderRow("music", SettingsText.Music, 0, 100, Step: 5, Suffix: "%"),

        new OptionHeading(Play),
        new SliderRow("sensitivity", Sensitivity, 0.5f, 12, Step: 0.5f),
        new ButtonRow(Cycled.AutoJump, AutoJump, [KitText.On, KitText.Off]),
        new ButtonRow(Cycled.AutoRun, AutoRun, [KitText.Off, KitText.On]),
        new ButtonRow(Cycled.Coords, Coordinates, [Full, Brief, KitText.Off]),
        new ButtonRow(Cycled.Control, TouchScheme, [Buttons, Finger]),
    ];

    extension(SliderRow row)
    {
        public Phrase Prefix => Choice.With(row.Name, "");

        public bool IsWhole => float.IsInteger(row.Step);
    }

    extension(ButtonRow row)
    {
        public List<Phrase> Labels => [.. row.Choices.Select(choice => Choice.With(row.Name, choice))];

        public List<int> Values => [.. Enumerable.Range(0, row.Choices.Length)];
    }

    /// <summary>Raises the button's flag of an option.</summary>
    public static void StandFor<TScreen>(this OptionButton<TScreen> button, Cycled option) where TScreen : OptionValues => _ = option switch
    {
        Cycled.Shader => button.shader = true,
        Cycled.Post => button.post = true,
        Cycled.Texture => button.texture = true,
        Cycled.Cloud => button.cloud = true,
        Cycled.GuiScale => button.guiscale = true,
        Cycled.Colour => button.color = true,
        Cycled.Coords => button.coords = true,
        Cycled.AutoJump => button.autoJump = true,
        Cycled.AutoRun => button.autoRun = true,
        _ => button.control = true,
    };
}
