/*
 * Checks the text and colour that the game shows for items: option lines, wing bonuses, skill
 * tooltips, name colours and the sprites of an outfit. A test puts items or treasures into an
 * ItemRig, asks its Roller, Hero or SkillInfo for the finished string, and compares the markup
 * exactly, colour codes and range suffix included. Expected names come from rig.Text, so a changed
 * translation breaks nothing, but a changed format does.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Tests.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Items;

public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so gear worn in one case never
    /// reaches another.
    /// </summary>
    readonly ItemRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData((int)ItemOption.CriPbt, 0.15f, "Opt_CriPbt", @" \+15%\[999999] \[\d+ - \d+]%")]
    [InlineData((int)ItemOption.CoolTime, 0.07f, "Opt_CoolTime", @" -7%\[999999] \[\d+ - \d+]%")]
    [InlineData((int)ItemOption.Intelli, 12, "Opt_Intelligence", @" \+12\[999999] \[\d+ - \d+]")]
    [InlineData((int)ItemOption.RagingTime, 2.5f, "Opt_RagingTime", @" \+2\.5(.+)\[999999] \[[\d.]+ - [\d.]+]\1")]
    public void An_option_line_reads_the_same_in_every_culture(int option, float value, string name, string rest)
    {
        // German writes a decimal comma, so a line formatted with the current culture would read
        // 2,5 and miss the pattern's 2\.5.
        using var culture = new CultureScope("de-DE");

        var text = rig.Roller.GetOptionList_Txt(rig.Wear(3101, ((ItemOption)option, value)));

        // Cuts off the colour code, then splits once at the option's name to keep what follows it.
        // In the RagingTime pattern, \1 demands the same unit text after the value and after the
        // range.
        Assert.Matches($"^{rest}\n$", text["[aed4e3]".Length..].Split(rig.Text(name), 2)[1]);
    }

    [Fact]
    public void The_top_tenth_of_a_range_stands_out()
    {
        var max = rig.Roller.GetOptionMinMax(3115, ItemOption.Power).Max;

        Assert.StartsWith("[00e4f5]", Line(max * 0.91f));
        Assert.StartsWith("[aed4e3]", Line(max * 0.89f));

        string Line(float value) =>
            rig.Roller.OptionLines(3115, new(ItemRig.Options((ItemOption.Power, value)))).Single();
    }

    [Fact]
    public void A_wing_lists_what_it_gives_companions()
    {
        // With a maximum of 50, 45% gets the bright colour and 44% does not. The 4.46 seconds are
        // shown as 4.5 and also count as high.
        var roll = new OptionRoll(OptionValues.None, new(0.45f, 0.444f, 4.46f, 15));
        var seconds = rig.Text("UI_SECOND");

        Assert.Equal(
            [
                $"[00e4f5]{rig.Text("Wing_AddHp")}45%[999999][10 - 50]%\n",
                $"[aed4e3]{rig.Text("Wing_AddAtk")}44%[999999][10 - 50]%\n",
                $"[00e4f5]{rig.Text("Wing_AddTime")}4.5{seconds}[999999][1 - 5]{seconds}\n",
                $"[ff00ff]{rig.Text("Wing_AddFreeze")}[999999] \n",
            ],
            rig.Roller.OptionLines(205, roll)
        );
        // The same roll gives wing 206 one line fewer, so the lines depend on the wing as well as
        // on its bonuses.
        Assert.Equal(3, rig.Roller.OptionLines(206, roll).Count());
    }

    [Fact]
    public void Every_option_wing_and_skill_has_its_texts()
    {
        var texts = ItemOptions
            .All.Select(rig.Roller.OptName)
            .Concat(Enumerable.Range(201, 6).Select(wing => rig.Roller.GetOptionList_Txt(rig.Give(wing))))
            .Concat(Enumerable.Range(501, 18).Select(skill => rig.Run.Get<SkillInfo>().GetInfo(skill).Title));

        Assert.All(texts, text => Assert.DoesNotContain(LocalizeMgr.Missing, text));
    }

    [Fact]
    public void A_skills_tooltip_counts_the_heros_cooldown_and_treasure()
    {
        rig.Wear(11101, (ItemOption.CoolTime, 0.5f));
        rig.Treasures.TreasureLevelUP((int)TreasureKind.SkillDamage, 10);
        // Gear and treasures reach the hero's kept totals only here, so this has to come before
        // the tooltip is read.
        rig.Hero.Recalculate();
        var skills = rig.Run.Get<HeroSkillTableMgr>();
        var (strike, buff) = (skills.GetSkillInfo(201), skills.Rows.Values.First(skill => skill.IsBuff));
        var (tooltips, seconds) = (rig.Run.Get<SkillInfo>(), rig.Text("UI_SECOND"));

        // Ten treasure levels double the damage and the option of 0.5 halves the cooldown.
        // Math.Round takes a half to the even number, so a cooldown of 5 would show 2. Skill 201
        // borrows the texts of 101 and adds its grade.
        Assert.Equal(
            new(
                $"[2ef846]{rig.Text("SkillName101")} Ⅱ",
                rig.Text("SkillDec101"),
                $"[c6c6c6]{rig.Text("UI_TIP_Damage")} : [ffd800]{2 * strike.Atk}% [c6c6c6]  {rig.Text("UI_TIP_CoolTime")} : [3fd5a9]{Math.Round(strike.CoolTime / 2.0)}{seconds}"
            ),
            tooltips.GetInfo(201)
        );
        // A buff's Atk is shown as its duration in seconds, not as a percentage.
        Assert.StartsWith(
            $"[c6c6c6]{rig.Text("UI_TIP_Duration")} : [ffd800]{buff.Atk}{seconds} ",
            tooltips.GetInfo(buff.Index).Numbers
        );
    }

    [Theory]
    [InlineData(701, 1, 0, 0)]
    [InlineData(206, 0, 0, 1)]
    [InlineData(201, 0.5f, 1, 1)]
    [InlineData(11201, 0.25f, 0.75f, 1)]
    [InlineData(7, 0.5f, 0.5f, 0.5f)]
    public void A_name_takes_its_sets_colour_before_its_grades(int item, float red, float green, float blue) =>
        Assert.Equal(new Colour(red, green, blue), rig.Hero.GetGradeColor(item));

    /// <summary>
    /// An ordinary sword finds its glow under the same image name in a second atlas ending in
    /// _Glow. Sword 505 stays in its own atlas and puts the suffix on the image name instead.
    /// </summary>
    [Fact]
    public void Only_the_berserker_sword_keeps_its_glow_in_its_own_sheet()
    {
        var (plain, berserker) = (rig.Data.Definition(11101), rig.Data.Definition(505));

        Assert.Equal(
            new($"{plain.Path1}/SwordGlow", $"Pupet_Sprite/{plain.AtlasName}_Glow", plain.Img1),
            Outfit.Of(plain).Glow!.Value
        );
        Assert.Equal(
            new($"{berserker.Path1}/SwordGlow", $"Pupet_Sprite/{berserker.AtlasName}", $"{berserker.Img1}_Glow"),
            Outfit.Of(berserker).Glow!.Value
        );
        Assert.Empty(Outfit.Of(rig.Data.Definition(201)).Sprites);
    }
}
