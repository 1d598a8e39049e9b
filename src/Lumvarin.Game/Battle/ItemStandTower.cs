using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A tower whose column reaches down to the ground line whatever the height its enemy stands at.</summary>
public sealed class ItemStandTower : ItemStand
{
    public Node Top = null!;
    public Node Ring = null!;
    public SpriteRenderer Column = null!;
    public Node Bottom = null!;

    /// <summary>How far above the ground line the column ends and the foot begins.</summary>
    public float columnYCut;

    public override void Activate(Vector3 position)
    {
        Place(position);
        var columnTop = MathF.Abs(Column.Node.LocalPosition.Y);
        _height = _height - columnTop - columnYCut;
        Column.Size = new Vector2(Column.Size.X, _height);
        Bottom.LocalPosition = new Vector3(Bottom.LocalPosition.X, -(_height + columnTop), 0f);
    }

    public override void Hit()
    {
    }
}
