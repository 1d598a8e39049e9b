using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// A chest in the battle: standing under a tower whose chest is still to be won, or flying, grown, from
/// the middle of the view into the won-chest button.
/// </summary>
public sealed class ItemChestToTake : Component
{
    const float GrowScale = 2f;
    const float ArriveScale = 0.4f;
    const float GrowSeconds = 0.35f;
    const float LegSeconds = 0.6f;
    const float TaskChestDrop = -0.6f;

    public DataTower? dataTower;
    public SpriteRenderer spriteRenderer = null!;
    float _xValue;
    bool _hasChest;
    Vector3 _target;
    bool _local;

    /// <summary>The battle's kept copies, which take this chest back when it is done; without them it is destroyed.</summary>
    public TemplatePool? templates;

    /// <summary>Told when a flown chest has arrived (the won-chest count is refreshed there).</summary>
    public Action? onArrive;

    public bool HasChest => _hasChest;

    public float XValue => _xValue;

    public void SetChest(DataTower tower, float x)
    {
        dataTower = tower;
        spriteRenderer.Sprite = Sprite(tower.ChestID);
        _xValue = x;
        Node.Position = new Vector3(x, ManagerParams.YValue, 0f);
        _hasChest = true;
    }

    public void SetChest(Chests chestID, Vector3 startPosition)
    {
        spriteRenderer.Sprite = Sprite(chestID);
        spriteRenderer.Node.LocalPosition = new Vector3(0f, TaskChestDrop, 0f);
        Node.LocalPosition = startPosition;
        _hasChest = true;
    }

    public void AnimateAward(Vector3 target)
    {
        ManagerSounds.PlayEffect("fx_success2");
        Fly(Engine.Camera.Position, target, local: false);
    }

    public void AnimateAwardTask(Vector3 target) => Fly(Vector3.Zero, target, local: true);

    void Fly(Vector3 middle, Vector3 target, bool local)
    {
        _hasChest = false;
        _target = target;
        _local = local;
        Node.KillTweens();
        Node.ScaleTo(new Vector3(GrowScale, GrowScale, 1f), GrowSeconds, Ease.Linear);
        Node.MoveTo(new Vector3(middle.X, middle.Y, Node.Position.Z), LegSeconds, local: local).OnComplete(this, static c => c.LastLeg());
    }

    void LastLeg()
    {
        Node.KillTweens();
        Node.ScaleTo(new Vector3(ArriveScale, ArriveScale, 1f), LegSeconds, Ease.Linear);
        Node.MoveTo(new Vector3(_target.X, _target.Y, Node.Position.Z), LegSeconds, local: _local).OnComplete(this, static c =>
        {
            c.onArrive?.Invoke();
            c.Clear();
        });
    }

    public void Clear()
    {
        dataTower = null;
        _hasChest = false;
        onArrive = null;
        if (templates is { } pool)
        {
            pool.Put(Node);
            return;
        }

        Node.Destroy();
    }

    static Sprite? Sprite(Chests id) => ManagerResources.Instance?.GetSprite_Chest(id);
}
