namespace Blokkar;

/// <summary>Shows the running total of the rewards that it is told of.</summary>
public sealed class DailyReward : Component
{
    public required Label text;

    int rewardVal;

    public void Reward(int day, int reward) => text.Text = $"{rewardVal += reward}";
}
