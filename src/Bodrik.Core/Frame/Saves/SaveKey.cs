namespace Bodrik.Core.Frame.Saves;

/// <summary>Names a save file: a <see cref="DataPath"/> or any string converts to one.</summary>
public readonly record struct SaveKey(string Name)
{
    public static implicit operator SaveKey(string name) => new(name);

    public static implicit operator SaveKey(DataPath slot) => new(slot.ToString());

    public override string ToString() => Name;
}
