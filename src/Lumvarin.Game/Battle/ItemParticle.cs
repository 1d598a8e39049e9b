using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>An effect that plays its particle systems for a set time, then lets them die out and hides.</summary>
public sealed class ItemParticle : Component
{
    public ParticleState bulletState = ParticleState.PASSIVE;

    /// <summary>Seconds of play before dying out; 0 or less plays until removed.</summary>
    public float lifeTime = -1f;
    public float removeTime;
    float _timeValue;

    public void TriggerAction(float angle = 0f)
    {
        Node.SetActive(true);
        bulletState = ParticleState.ACTIVE;
        Node.Get<ParticleSystem>()?.Play();
        // By index: a foreach over the children's interface would make an enumerator on every shot.
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SetActive(true);
            children[i].Get<ParticleSystem>()?.Play();
        }

        _timeValue = lifeTime;
    }

    /// <summary>Out and hidden at once, its particles gone, as the effect is before it first plays.</summary>
    public void Park()
    {
        bulletState = ParticleState.PASSIVE;
        _timeValue = 0f;
        Node.SetActive(false);
    }

    public void StartRemove()
    {
        bulletState = ParticleState.REMOVING;
        Node.Get<ParticleSystem>()?.Stop();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Get<ParticleSystem>()?.Stop();
        }

        _timeValue = removeTime;
    }

    protected override void OnFrame()
    {
        if (bulletState == ParticleState.ACTIVE && _timeValue > 0f)
        {
            _timeValue -= Time.Delta;
            if (_timeValue <= 0f)
            {
                StartRemove();
            }
        }
        else if (bulletState == ParticleState.REMOVING)
        {
            _timeValue -= Time.Delta;
            if (_timeValue <= 0f)
            {
                bulletState = ParticleState.PASSIVE;
                Node.SetActive(false);
            }
        }
    }
}
