/*
 * Reads the three compiled assemblies by reflection, and in one test the game's source tree, and
 * fails when a type, field or string breaks a layering rule. The folder tests turn a type into its
 * folder with FolderOf, gather what it names with Used, and unwrap arrays and generics with Parts
 * before comparing folders. Used and the click test reach into method bodies through InCode and
 * Strings, which walk the IL byte by byte with the opcodes held in Codes. The offending names are
 * collected and asserted to be empty, so a failure lists the culprits.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests;

public class ArchitectureTests
{
    /// <summary>
    /// One type stands for its whole assembly here. If that type moves to another project, the
    /// field silently follows it and the tests check the wrong assembly.
    /// </summary>
    static readonly Assembly Platform = typeof(Run).Assembly;
    static readonly Assembly Game = typeof(GameCatalog).Assembly;
    static readonly Assembly Executable = typeof(global::Emberlorn.Window.FramePacer).Assembly;

    [Fact]
    public void No_static_field_is_mutable()
    {
        // Constants are skipped as literals. Any other static must be readonly and of a type that
        // CanGrow rejects, so a readonly List is reported, while a FrozenDictionary or a field
        // typed as an interface passes. Only the type is tested for being generated, so the hidden
        // field behind a static auto-property is still checked.
        var mutable =
            from type in Platform.GetTypes().Concat(Game.GetTypes()).Concat(Executable.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType))
            select $"{type}.{field.Name}";

        Assert.Empty(mutable);

        // Climbs through the declaring types, because a type nested in a generated one need not
        // carry the attribute itself.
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
        // One predicate serves both assemblies because an assembly does not list itself among its
        // references, so "Emberlorn.Game" cannot trip the game's own check.
        Assert.DoesNotContain(Game.GetReferencedAssemblies(), IsWindowOrGame);
        Assert.DoesNotContain(Platform.GetReferencedAssemblies(), IsWindowOrGame);

        static bool IsWindowOrGame(AssemblyName name) =>
            name.Name is "MonoGame.Framework" or "Emberlorn" or "Emberlorn.Game";
    }

    /// <summary>
    /// The first argument is the folder under test and the rest are the folders it may use, its own
    /// included, or its types could not name each other.
    /// </summary>
    [Theory]
    [InlineData("Data", "Data")]
    [InlineData("Items", "Data", "Items")]
    public void The_rules_know_no_screen(string folder, params string[] allowed)
    {
        // The compiled code is read, not the source: a global using could otherwise bring in a screen's words unseen.
        var strays =
            from type in Game.GetTypes()
            where FolderOf(type) == folder
            from used in Used(type).SelectMany(Parts)
            let usedFolder = FolderOf(used)
            where usedFolder is not null && !allowed.Contains(usedFolder)
            select $"{type.FullName} uses {used.FullName}";

        Assert.Empty(strays.Distinct());
    }

    /// <summary>
    /// Every click that reaches a handler already sounds, so a handler that played the click as well would only ask
    /// twice. What is no click of a button may: the back key, a key that stands for a button, and ticking counts.
    /// </summary>
    [Fact]
    public void Only_what_is_no_click_of_a_button_plays_the_click()
    {
        string[] allowed = ["BackKey", "OverlayLayout", "LineReveal", "TimeExtension", "PotionButton"];
        // A player is recognised by loading the sound's name as a string literal in its IL.
        // Lambdas and iterators compile into nested types, so the exemption is decided by the
        // outermost type; otherwise a lambda inside an allowed class would be reported.
        var players =
            from type in Game.GetTypes()
            where !allowed.Contains(OuterOf(type).Name)
            from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            where Strings(method).Contains(global::Emberlorn.Game.Skin.ClickSound.Name)
            select $"{type.FullName}.{method.Name}";

        Assert.Empty(players.Distinct());

        static Type OuterOf(Type type) => type.DeclaringType is { } outer ? OuterOf(outer) : type;
    }

    /// <summary>The game's folders from the bottom up. Each may use those before it, and none after it.</summary>
    static readonly string[] FolderOrder =
    [
        "Data",
        "Items",
        "Skin",
        "Backdrops",
        "Combat",
        "Monsters",
        "Bosses",
        "LobbyFrame",
        "Companions",
        "Hero",
        "ItemViews",
        "Stage",
        "Arena",
        "Shop",
        "LobbyHero",
        "Shell",
    ];

    [Fact]
    public void Each_folder_uses_only_those_below_it_and_every_folder_has_its_place()
    {
        var folders = Game.GetTypes().Select(FolderOf).OfType<string>().Distinct();
        // Has to hold before the order is compared: Array.IndexOf gives -1 for an unlisted folder,
        // which would then count as lying below all others and could be used from anywhere
        // unnoticed.
        Assert.Empty(folders.Except(FolderOrder));

        // A folder may use itself, since only a greater index is reported. Combat (4) naming a
        // type of Stage (11) is a stray, while Stage naming Combat is not.
        var upward =
            from type in Game.GetTypes()
            let folder = FolderOf(type)
            where folder is not null
            from used in Used(type).SelectMany(Parts)
            let usedFolder = FolderOf(used)
            where usedFolder is not null && Array.IndexOf(FolderOrder, usedFolder) > Array.IndexOf(FolderOrder, folder)
            select $"{type.FullName} uses {used.FullName}";
        Assert.Empty(upward.Distinct());
    }

    [Fact]
    public void Every_source_file_of_the_game_declares_the_namespace_of_its_folder()
    {
        // The other tests take a type's folder from its namespace, so their verdicts mean
        // something only while namespaces follow the directories on disk.
        var game = Path.Combine(Path.GetDirectoryName(ContentLibrary.FindFolder())!, "src", "Emberlorn.Game");
        // Only the first directory counts, and deeper namespaces are accepted: a file under
        // Backdrops may declare Emberlorn.Game.Backdrops.Places. The dot added to the prefix keeps
        // Emberlorn.Game.HeroViews from passing for Hero. Files with no line that starts with
        // "namespace " are left out, and so is build output in bin and obj.
        var strays =
            from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(game, file).Split(Path.DirectorySeparatorChar)
            where relative[0] is not ("bin" or "obj")
            let declared = File.ReadLines(file)
                .FirstOrDefault(line => line.StartsWith("namespace ", StringComparison.Ordinal))
            where declared is not null
            let expected = relative.Length == 1 ? "Emberlorn.Game" : $"Emberlorn.Game.{relative[0]}"
            let name = declared["namespace ".Length..].TrimEnd(';')
            where name != expected && !name.StartsWith(expected + ".", StringComparison.Ordinal)
            select $"{string.Join('/', relative)} declares {name}";

        Assert.Empty(strays);
    }

    /// <summary>The folder of a game type, or null for the platform's, the system's and those at the game's root.</summary>
    static string? FolderOf(Type type) =>
        type.Assembly == Game && type.Namespace?.Split('.') is [_, _, var folder, ..] ? folder : null;

    /// <summary>
    /// Unwraps a type until plain ones remain: Dictionary&lt;string, Fighter[]&gt; yields
    /// Dictionary&lt;,&gt;, string and Fighter. Without this a List&lt;Fighter&gt; would count as a
    /// system type with no folder, and the Fighter inside would go unseen.
    /// </summary>
    static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(Parts).Prepend(type.GetGenericTypeDefinition())
        : [type];

    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so a base class's
    /// dependencies are not charged to its subclasses.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value. Two-byte opcodes start with 0xFE, so their keys
    /// are negative, which is why the readers below cast to short before looking one up.
    /// </summary>
    static readonly FrozenDictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToFrozenDictionary(code => code.Value);

    /// <summary>Every type that a type's signatures and code name.</summary>
    static IEnumerable<Type> Used(Type type)
    {
        IEnumerable<Type?> named =
        [
            type.BaseType,
            .. type.GetInterfaces(),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
        ];
        // GetMethods covers property accessors but not constructors, which have to be added for
        // their parameters and bodies to be read.
        MethodBase[] methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        foreach (var method in methods)
        {
            named = named.Concat(method.GetParameters().Select(parameter => parameter.ParameterType));
            if (method is MethodInfo { ReturnType: var returned })
                named = named.Append(returned);
            named = named.Concat(InCode(method));
        }
        // Drops the nulls that come from an interface's missing base type and from members without
        // a declaring type.
        return named.OfType<Type>();
    }

    static IEnumerable<string> Strings(MethodBase method)
    {
        // Abstract and extern methods have no IL body and so yield nothing.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        for (var at = 0; at < il.Length; )
        {
            // A first byte of 0xFE announces a two-byte opcode, so the index steps on once more
            // and both bytes form the key. After the increment that follows, the index stands on
            // the operand.
            var code = Codes[il[at] == 0xFE ? (short)(0xFE00 | il[++at]) : il[at]];
            at++;
            if (code.OperandType == OperandType.InlineString)
                yield return method.Module.ResolveString(BitConverter.ToInt32(il, at));
            // The step must match the operand's exact length, or the next operand byte would be
            // taken for an opcode and the rest of the method misread.
            at += OperandLength(code, il, at);
        }
    }

    /// <summary>
    /// Tokens, long branches, 32-bit integers and single floats fall to the default of four bytes.
    /// A switch holds a count and then four bytes per target, so three targets take 4 + 4 * 3 = 16.
    /// </summary>
    static int OperandLength(OpCode code, byte[] il, int at) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };

    static IEnumerable<Type?> InCode(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        // Tokens inside generic code can refer to type parameters, which the module resolves only
        // when given the arguments of the enclosing type and method.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length; )
        {
            var code = Codes[il[at] == 0xFE ? (short)(0xFE00 | il[++at]) : il[at]];
            at++;
            if (
                code.OperandType
                is OperandType.InlineType
                    or OperandType.InlineTok
                    or OperandType.InlineMethod
                    or OperandType.InlineField
            )
            {
                // A type token stands for itself, even when the type is nested; a method or field
                // stands for the type that declares it. A field adds its own type as well, since
                // code that reads it depends on both.
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                yield return member as Type ?? member?.DeclaringType;
                if (member is FieldInfo field)
                    yield return field.FieldType;
            }
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }
}
