using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests;

public class ArchitectureTests
{
    static readonly Assembly Platform = typeof(Run).Assembly;
    static readonly Assembly Game = typeof(GameCatalog).Assembly;

    [Fact]
    public void No_static_field_is_mutable()
    {
        var mutable =
            from type in Platform.GetTypes().Concat(Game.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType))
            select $"{type}.{field.Name}";

        Assert.Empty(mutable);

        static bool IsGenerated(Type? type) =>
            type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

        // An array's items can be written, so a shared array would carry one run's changes into the next.
        static bool CanGrow(Type type) =>
            type.IsArray
            || !type.IsInterface && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent";
    }

    [Fact]
    public void Only_the_executable_knows_the_window_and_the_platform_does_not_know_the_game()
    {
        Assert.DoesNotContain(Game.GetReferencedAssemblies(), IsWindowOrGame);
        Assert.DoesNotContain(Platform.GetReferencedAssemblies(), IsWindowOrGame);

        static bool IsWindowOrGame(AssemblyName name) =>
            name.Name is "MonoGame.Framework" or "Emberlorn" or "Emberlorn.Game";
    }

    [Theory]
    [InlineData("Data", "Data")]
    [InlineData("Items", "Data", "Items")]
    public void The_rules_know_no_screen(string folder, params string[] allowed)
    {
        var game = Path.Combine(ContentLibrary.FindFolder(), "..", "src", "Emberlorn.Game");
        var others = Directory.GetDirectories(game).Select(Path.GetFileName).Except(allowed);
        var reference = new Regex($@"\bGame\.({string.Join('|', others)})\b");

        Assert.DoesNotContain(
            Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories),
            file => reference.IsMatch(File.ReadAllText(file))
        );
    }
}
