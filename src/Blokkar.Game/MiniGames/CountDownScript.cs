namespace Blokkar;

/// <summary>The countdown that opens a mini-game.</summary>
public sealed class CountDownScript : Component
{
    public static CountDownScript? instance;
    public static bool countDownStop;

    public int countDownTime = 3;

    public IEnumerator<Wait> countDown()
    {
        yield return Wait.Seconds(countDownTime);
        countDownStop = true;
    }

    protected override void Wake() => (instance, countDownStop) = (this, false);
}
