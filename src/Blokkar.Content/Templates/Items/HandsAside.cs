namespace Blokkar.Content;

/// <summary>Lowers the hands out of sight while an item screen is open.</summary>
sealed class HandsAside(PlayerInventory inventory) : Component
{
    const float Depth = 1;
    const float Speed = 9;

    protected override void LateUpdate()
    {
        var height = Maths.MoveTowards(Transform.LocalPosition.Y, inventory.AnyScreenOpen ? -Depth : 0, Speed * Time.Delta);
        Transform.LocalPosition = Transform.LocalPosition with { Y = height };
    }
}
