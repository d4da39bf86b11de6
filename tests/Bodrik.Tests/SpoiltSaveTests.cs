/*
 * Damages the saves slot by slot, or attacks the whole folder, and leaves the checking to
 * SaveDamage.Try and HostileSaves.Try, with a fixed seed for both.
 */
using Bodrik.Playtest.Abuse;

namespace Bodrik.Tests;

/// <summary>Short runs; the workshop's <c>powercut</c> makes the long ones.</summary>
public sealed class SpoiltSaveTests
{
    [Theory]
    [InlineData(Damage.Truncated, true)]
    [InlineData(Damage.BytesChanged, true)]
    [InlineData(Damage.Empty, true)]
    [InlineData(Damage.AnotherSlot, true)]
    [InlineData(Damage.Truncated, false)]
    public void The_game_starts_and_keeps_the_file_and_the_other_slots(Damage damage, bool writable) =>
        Assert.All(SaveDamage.Slots, slot => SaveDamage.Try(slot, damage, seed: 1, writable));

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attacked_folder_starts_in_time_and_keeps_every_other_slot(Attack attack) =>
        HostileSaves.Try(attack, seed: 1);

    /// <summary>
    /// Taken from the enum, so a new Attack value is tested without a change here.
    /// </summary>
    public static TheoryData<Attack> Attacks => [.. Enum.GetValues<Attack>()];
}
