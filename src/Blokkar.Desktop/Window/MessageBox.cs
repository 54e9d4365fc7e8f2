using System.Globalization;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>A window of the system's own with one message and an OK button, for when the game cannot start.</summary>
static unsafe class MessageBox
{
    /// <summary>Lines of a message box are not wrapped for it; longer ones run off a small screen.</summary>
    const int LineLength = 64;

    /// <summary>Blocks until the player closes it; does nothing where there is no display.</summary>
    public static void Show(Phrase message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GlWindow.Title, Wrapped(message[SystemLanguage()]), null);

    static string Wrapped(string text)
    {
        var wrapped = new StringBuilder();
        int lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            if (wrapped.Length > lineStart && wrapped.Length - lineStart + 1 + word.Length > LineLength)
                lineStart = wrapped.Append('\n').Length;
            else if (wrapped.Length > lineStart)
                wrapped.Append(' ');
            wrapped.Append(word);
        }
        return wrapped.ToString();
    }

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
