namespace Blokkar;

public sealed partial class PlayerInventory
{
    /// <summary>A stack of one type: the unit of the hotbar, the grids, the chests and the player file.</summary>
    public sealed class Slot
    {
        public BlockType type;
        public int count;

        /// <summary>Uses left in the stack's top item; the items beneath it are new. 0 for types that do not wear.</summary>
        public float durability;

        public int index;

        public Slot()
        {
        }

        public Slot(int index) => this.index = index;

        public Slot(Slot other) : this(other.type, other.count, other.index, other.durability)
        {
        }

        public Slot(BlockType type, int count, int index = 0, float durability = 0)
        {
            this.type = type;
            this.count = count;
            this.index = index;
            this.durability = durability;
        }

        public bool IsEmpty => type == BlockType.Nothing || count <= 0;

        public bool IsWorn => durability > 0 && durability < type.FullDurability();

        /// <summary>Sets the count; a stack with nothing left loses its type.</summary>
        public void SetCount(int newCount)
        {
            count = Math.Max(newCount, 0);
            if (count == 0)
                (type, durability) = (BlockType.Nothing, 0);
        }

        /// <summary>Whether items of the other stack may be laid on this one. A stack has room for one worn item only.</summary>
        public bool Accepts(Slot other) => IsEmpty || (type == other.type && !(IsWorn && other.IsWorn));

        /// <summary>Takes items off the top, the worn one first.</summary>
        public void Remove(int amount)
        {
            if (amount <= 0)
                return;
            durability = type.FullDurability();
            SetCount(count - amount);
        }

        /// <summary>Moves items, with their wear, onto a stack that accepts them.</summary>
        public void MoveTo(Slot target, int amount)
        {
            amount = Math.Min(amount, count);
            if (amount <= 0)
                return;
            if (!target.IsWorn)
                target.durability = IsWorn ? durability : type.FullDurability();
            target.type = type;
            target.count += amount;
            Remove(amount);
        }
    }
}
