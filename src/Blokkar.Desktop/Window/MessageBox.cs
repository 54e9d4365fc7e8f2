using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>A window of the system's own with one message and an OK button, for when the game cannot start.</summary>
static unsafe class MessageBox
{
    /// <summary>Blocks until the player closes it; does nothing where there is no display.</summary>
    public static void Show(Phrase message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GlWindow.Title, message[SystemLanguage()], null);

    /// <summary>The game's settings lie in the data folder, which must not be read here, so the system's language stands in.</summary>
    static Language SystemLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "fr" => Language.French,
        "it" => Language.Italian,
        "es" => Language.Spanish,
        "vi" => Language.Vietnamese,
        _ => Language.English,
    };
}
