using System.Globalization;

namespace Blokkar.Platform;

/// <summary>What the tags of rich text have switched on: &lt;b&gt; and &lt;color=#RRGGBB&gt; (or a colour's name).</summary>
record struct TextStyle(bool Bold, Color? Color)
{
    const string ColorTag = "color=";

    /// <summary>Applies the tag with which the text begins and answers its length, or 0 where it begins with none that we know.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and var end))
            return 0;
        var tag = text[1..end];
        if (tag is "b" or "/b")
            Bold = tag is "b";
        else if (tag is "/color")
            Color = null;
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } colour)
            Color = colour;
        else
            return 0;
        return end + 1;
    }

    static Color? ParseColor(ReadOnlySpan<char> name)
    {
        uint? rgb = name switch
        {
            "white" => 0xFFFFFF,
            "black" => 0x000000,
            "grey" => 0xA0A0A0,
            "red" => 0xFF5A50,
            "green" => 0x7CE060,
            "blue" => 0x6CB4FF,
            "yellow" => 0xFFDF58,
            "orange" => 0xFFA030,
            ['#', .. var hex] when hex.Length == 6 && uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var number) => number,
            _ => null,
        };
        return rgb is { } value ? Platform.Color.Hex(value) : null;
    }
}
