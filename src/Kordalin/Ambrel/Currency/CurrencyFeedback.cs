/*
 * Turns an earn event into a flight of icons from a pool made once in OnCreate. Launch splits the
 * sum among free icons and sends them off one after another, and each landing announces its share
 * through OnCurrencyProgressEvent. Once the pool is at rest, OnMovementFinishedEvent lets the
 * counter settle on the true amount. An icon's active flag doubles as its in-use mark.
 */
namespace Ambrel.Currency;

/// <summary>Flies icons to a currency's counter whenever it is earned.</summary>
public sealed class CurrencyFeedback : Component
{
    private const float FlightTime = 0.4f;
    private const float LaunchWindow = 0.6f;
    private const float LandingCheckInterval = 0.5f;

    /// <summary>How many icons there are to fly.</summary>
    public int initialValue = 16;

    public Curve curve = Curve.EaseInOut;
    public required CurrencyData currencyData;
    public CurrencyWidget widget = null!;
    public required Image currencyIconPrefab;
    public required Image currencyIcon;
    public required SceneObject fromTarget;
    public Action? OnMovementFinishedEvent;
    public Action<int>? OnCurrencyProgressEvent;

    private readonly List<SceneObject> currencyIconObjects = [];

    public void EarnEvent(int amount) => Animate(currencyIconObjects.Count, amount);

    /// <summary>
    /// Capping the icons at the sum gives each a share of at least 1: earning 5 with 16 icons sends
    /// at most 5.
    /// </summary>
    public void Animate(int iconQuantity, int totalMoney) => Routine.StartDetached(Launch(Math.Min(iconQuantity, totalMoney), totalMoney));

    public void Animate1() => Animate(10, 10);

    /// <summary>Spending flies nothing.</summary>
    public void SpendEvent(int obj) { }

    public void Vibrate() { }

    protected override void OnCreate()
    {
        currencyIconPrefab.Sprite = currencyIcon.Sprite = currencyData.Icon;
        currencyData.EarnEvent += EarnEvent;
        currencyData.SpendEvent += SpendEvent;
        SceneObject template = currencyIconPrefab.Owner;
        template.SetActive(false);
        for (int i = 0; i < initialValue; i++) currencyIconObjects.Add(Template.Copy(template, template.Parent));
    }

    protected override void OnDestroy()
    {
        currencyData.EarnEvent -= EarnEvent;
        currencyData.SpendEvent -= SpendEvent;
    }

    private IEnumerator<Wait> Launch(int count, int total)
    {
        // Icons still flying from an earlier earning are left out. If fewer than count are free,
        // the shares of the missing ones go unannounced, and the finish event makes up the
        // difference.
        List<SceneObject> available = currencyIconObjects.FindAll(icon => !icon.IsActive);
        for (int i = 0; i < Math.Min(count, available.Count); i++)
        {
            // The first icon also carries the remainder: 37 over 16 icons is 7 for the first and 2
            // for each of the other 15. A total of 0 makes count 0, so the loop is not entered and
            // nothing is divided.
            int share = total / count + (i == 0 ? total % count : 0);
            Routine.StartDetached(FlyCurrencyAnimation(available[i], fromTarget, widget.Owner, FlightTime, share));
            yield return Wait.UnscaledSeconds(LaunchWindow / count);
        }

        // The earn event comes before the amount changes, so the total is not final before the next frame.
        yield return Wait.Frame;
        while (currencyIconObjects.Exists(icon => icon.IsActive)) yield return Wait.UnscaledSeconds(LandingCheckInterval);
        OnMovementFinishedEvent?.Invoke();
    }

    private IEnumerator<Wait> FlyCurrencyAnimation(SceneObject icon, SceneObject from, SceneObject finalPosition, float time, int increaseValue)
    {
        Vector3 start = from.Position;
        icon.SetActive(true);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / time)
        {
            // The start was read once, but the target is read each frame, so the icon follows a
            // counter that moves.
            icon.Position = start.LerpTo(finalPosition.Position, Maths.Clamp01(curve.Evaluate(t)));
            yield return Wait.Frame;
        }
        OnCurrencyProgressEvent?.Invoke(increaseValue);
        icon.SetActive(false);
    }
}
