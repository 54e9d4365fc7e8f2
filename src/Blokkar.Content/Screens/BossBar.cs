namespace Blokkar.Content;

/// <summary>A boss's name and health at the top of the screen, shown for as long as the boss is.</summary>
static class BossBar
{
    const float Width = 170;
    const float Height = 22;

    /// <summary>Answers the filling. The bar takes the first row that no other boss's has.</summary>
    public static Image AddTo(MutantBossAi boss, Phrase title)
    {
        var taken = Scenes.FindAll<MutantBossAi>().Select(other => other.hpBar?.Object.Parent!.Parent!.Name).ToHashSet();
        int row = 0;
        while (taken.Contains(RowName(row)))
            row++;

        var plate = Widgets.ScreenCanvas("Boss bar", sortOrder: -1, parent: boss.childVisual)
            .Box(RowName(row)).At(Anchor.Top, 0, -6 - row * Height, Width, Height).AsColumn(spacing: 1);
        plate.Label(title).Outlined();
        return plate.Bar(Palette.Ruby[2]);
    }

    static string RowName(int row) => $"Row {row}";
}
