/*
 * Lists the skins and animations that ClientAnimatedSkin asks of the townsperson rig. The members
 * are turned into text, by ToString for skins and Enum.GetNames for animations, and that text goes
 * to the rig, so renaming a member changes what is looked up. The two animation lists run in
 * parallel, and one index finds the same gesture in both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.Kit.Characters;

// Each value is named after a skin or an animation of the rig, and looks are saved by these numbers.
public sealed partial class ClientAnimatedSkin
{
    /// <summary>
    /// The numbers come from the order alone: mom is 8, and a member put in before her would make
    /// it 9 and change what a saved look means. New members belong at the end.
    /// </summary>
    [SuppressMessage(
        "Naming",
        "BOD0001",
        Justification = "Named as the rig names its skins, and saved by these numbers."
    )]
    public enum SkinBase
    {
        female_01,
        female_02,
        female_03,
        female_04,
        male_01,
        male_02,
        male_03,
        male_04,
        mom,
        dad,
        grandmother,
        grandfather,
    }

    [SuppressMessage(
        "Naming",
        "BOD0001",
        Justification = "Named as the rig names its skins, and saved by these numbers."
    )]
    public enum SkinClothes
    {
        clothes_01,
        clothes_02,
        clothes_03,
        clothes_04,
        clothes_05,
        clothes_06,
        clothes_07,
        clothes_08,
        clothes_09,
        clothes_10,
        /// <summary>
        /// Its number is 10, because clothes_01 starts at 0. The name is played on the clothes
        /// track like the others.
        /// </summary>
        clothes_null,
    }

    [SuppressMessage(
        "Naming",
        "BOD0001",
        Justification = "Named as the rig names its skins, and saved by these numbers."
    )]
    public enum SkinHair
    {
        hair_01,
        hair_02,
        hair_03,
        hair_04,
        hair_05,
        hair_06,
        hair_null,
    }

    [SuppressMessage(
        "Naming",
        "BOD0001",
        Justification = "Named as the rig names its skins, and saved by these numbers."
    )]
    public enum SkinBodyColor
    {
        skin_01,
        skin_02,
        skin_03,
        skin_04,
        skin_05,
        skin_06,
        skin_mom,
        skin_dad,
        skin_gm,
        skin_gf,
    }

    /// <summary>
    /// The index constants are cast from these members, and GetNames sorts by value, so male_angry4
    /// is both number 4 and the name at place 4.
    /// </summary>
    [SuppressMessage("Naming", "BOD0001", Justification = "Named as the rig names its animations.")]
    public enum MaleAnimations
    {
        male_idle,
        male_angry,
        male_angry2,
        male_angry3,
        male_angry4,
        male_angry5,
        male_angry6,
        male_wave,
        male_waiting,
        male_walk,
        male_happy,
        male_point,
        male_touchhead,
        male_whynot,
    }

    /// <summary>
    /// Must keep the order of MaleAnimations: place 7 is the wave in both.
    /// </summary>
    [SuppressMessage("Naming", "BOD0001", Justification = "Named as the rig names its animations.")]
    public enum FemaleAnimations
    {
        female_idle,
        female_angry,
        female_angry2,
        female_angry3,
        female_angry4,
        female_angry5,
        female_angry6,
        female_wave,
        female_waiting,
        female_walk,
        female_happy,
        female_point,
        female_touchhead,
        female_whynot,
    }
}
