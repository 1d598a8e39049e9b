/*
 * Keeps the player's boosts and their running time. AddBoost registers each one, AddTimeToBoost
 * extends it, EnterFrame counts the active ones down and SaveBoostValues has each store its time.
 * The state lives in the DataBoost objects; the code here turns its changes into callBackBoosts
 * notices.
 */
namespace Lumvarin.Game.Model;

public sealed partial class DataPlayer
{
    public List<DataBoost> arrayBoosts = [];
    public DataBoost? dataBoostX2;
    public DataBoost? dataBoostBigWand;
    public DataBoost? dataBoostShield;
    public DataBoost? dataBoostPowerShot;

    /// <summary>Told when a running boost gains time and when a boost runs out; the battle's hero sets it.</summary>
    public Action<Boosts, BoostState>? callBackBoosts;

    public void AddBoost(Boosts boostID, string name, int priceInCoins)
    {
        var boost = DataBoost.Create(boostID, name, priceInCoins);
        switch (boostID)
        {
            case Boosts.X2:
                dataBoostX2 = boost;
                break;
            case Boosts.BIGWAND:
                dataBoostBigWand = boost;
                break;
            case Boosts.SHIELD:
                dataBoostShield = boost;
                break;
            case Boosts.POWERSHOT:
                dataBoostPowerShot = boost;
                break;
            default:
                break;
        }

        // The list and the named field share one object, so both show the same time; an id without
        // a field is reached through the list alone.
        arrayBoosts.Add(boost);
    }

    public DataBoost? GetBoostByID(Boosts boostID) => arrayBoosts.Find(b => b.BoostID == boostID);

    public void AddTimeToBoost(Boosts boostID, float timeValue)
    {
        if (GetBoostByID(boostID) is not { } boost)
        {
            return;
        }

        // The cast drops the fraction: 2.9 adds 2 minutes and 0.5 adds none.
        boost.AddMinutes((int)timeValue);
        if (boost.State == BoostState.ACTIVE)
        {
            callBackBoosts?.Invoke(boostID, BoostState.ACTIVE);
        }
    }

    /// <summary>One frame of every running boost's countdown.</summary>
    public void EnterFrame()
    {
        foreach (var boost in arrayBoosts)
        {
            if (boost.State != BoostState.ACTIVE)
            {
                continue;
            }

            boost.EnterFrame();
            // Only a boost that was active before this step gets here, so its end is told once.
            // The listener must not add boosts, as changing the list inside this foreach throws.
            if (boost.State == BoostState.PASSIVE)
            {
                callBackBoosts?.Invoke(boost.BoostID, BoostState.PASSIVE);
            }
        }
    }

    public void SaveBoostValues()
    {
        foreach (var boost in arrayBoosts)
        {
            boost.SaveTime();
        }
    }
}
