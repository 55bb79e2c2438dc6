/*
 * Checks the shipped tables against the shipped sprites, so that a missing or ambiguous picture
 * shows up here and not in play. Each test reads names from the content through a Run and looks
 * them up in its Sprites.
 */
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Game.Tests.Hero;

public sealed class TableSpriteTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each has a run of its own.
    /// </summary>
    readonly Run run = new(new RunSetup { Content = new(ContentLibrary.FindFolder()), Catalog = GameCatalog.Create() });

    Sprites Sprites => run.Get<Sprites>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Table and column must be spelt as in the content: for an unknown column IndexOf gives -1,
    /// and reading the cell throws.
    /// </summary>
    [Theory]
    [InlineData("ItemTable", "IconName")]
    [InlineData("SkillTable", "IconName")]
    [InlineData("TreasureTable", "IconName")]
    [InlineData("ConsumeItemTable", "IconName")]
    [InlineData("ExtraBonusTable", "IconName")]
    [InlineData("ExtraBonusTable", "PirceIcon")]
    [InlineData("RouletteFreeTable", "IconName")]
    [InlineData("RouletteBuyTable", "IconName")]
    [InlineData("StageEventTable", "ImgName")]
    [InlineData("FriendTable", "IconName")]
    [InlineData("FriendTable", "IconName", "_Big")]
    [InlineData("FriendPieceTabel", "IconName")]
    [InlineData("FriendPieceBuyTabel", "IconName")]
    public void Every_icon_that_a_table_names_exists(string table, string column, string suffix = "")
    {
        var rows = run
            .Content.ReadText($"Data/{table}.csv")
            .TrimEnd()
            .Split('\n')
            .Select(row => row.Split(','))
            .ToList();
        var cell = Array.IndexOf(rows[0], column);
        // Except also drops repeated names, so each icon is looked up once.
        var names = rows.Skip(1).Select(row => row[cell]).Except(["NONE"]).ToList();

        // Assert.All passes on an empty list, so an empty column has to fail here.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(Sprites.Find(name + suffix)));
    }

    [Fact]
    public void Every_sword_has_its_glow_in_the_sheet_of_glows()
    {
        var swords = run.Get<HeroItemTableMgr>().Rows.Values.Where(item => item.Slot == EquipSlot.Sword).ToList();

        Assert.NotEmpty(swords);
        Assert.All(swords, sword => Assert.NotNull(Sprites.Find($"Pupet_Sprite/{sword.AtlasName}_Glow/{sword.Img1}")));
    }

    [Fact]
    public void No_two_sheets_claim_one_bare_name()
    {
        // Icons are looked up by bare name, without their sheet, so a name held by two sheets
        // would be ambiguous.
        var names = Sprites.SheetPaths.SelectMany(path => Sprites.FindSheet(path)!.All).Select(sprite => sprite.Name);

        Assert.Distinct(names);
    }
}
