using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A bat that crosses the sky from one side to the other, waits, and crosses again, for as long as it exists.</summary>
public sealed class ItemBat : Component
{
    const float FlightSeconds = 5.8f;
    const float FarSide = 2.5f;
    const float NearSide = -1.2f;

    public float minTime = 3f;
    public float maxTime = 8f;
    public float timeValue;
    public Vector3 positionFrom;
    public Vector3 positionTo;

    public void Activate()
    {
        PickSide();
        Node.SetActive(true);

        // Placed as the flight will place it, among the decorations, so it waits out of view.
        Node.LocalPosition = positionFrom;
        timeValue = NextWait();
        StartRoutine(Flights());
    }

    IEnumerable<Wait> Flights()
    {
        while (true)
        {
            yield return Wait.Seconds(timeValue);
            var landed = false;
            Node.Tween(0f, 1f, FlightSeconds, Ease.OutBounce, v => Node.LocalPosition = Vector3.Lerp(positionFrom, positionTo, v))
                .OnComplete(() => landed = true);
            yield return Wait.Until(() => landed);
            timeValue = NextWait();
            PickSide();
        }
    }

    float NextWait() => minTime + (Env.LooksRandom.NextSingle() * (maxTime - minTime));

    void PickSide()
    {
        var h = ManagerParams.CameraHalfWidth;
        var far = new Vector3(FarSide * h, Between(10f, 20f), 0f);
        var near = new Vector3(NearSide * h, Between(9f, 15f), 0f);
        (positionFrom, positionTo) = Env.LooksRandom.Next(0, 2) == 1 ? (far, near) : (near, far);
    }

    static float Between(float min, float max) => min + (Env.LooksRandom.NextSingle() * (max - min));
}
