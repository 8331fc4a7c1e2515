using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>
/// <c>./dev members</c> writes the text keys and sprites that the code spells out as the members of <c>Texts</c> and
/// <c>Sprites</c>: <c>Heading("收获")</c> becomes <c>Heading(Texts.收获)</c>, and <c>Icon("Icon_dice")</c>
/// <c>Icon(Sprites.Icon_dice)</c>. <see cref="SpeltNames"/> says which strings it takes for them. Run again, it changes
/// nothing; <c>dotnet csharpier format .</c> then lays out the lines that grew.
/// </summary>
internal static class MembersCommand
{
    public static Command Create()
    {
        var command = new Command("members", "Write the text keys and sprites that the code spells out as members");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        List<string> faults = [];
        var members = TextMembers.Of(TextTable.Read(TablesCommand.TextFolder, faults), faults);
        var sprites = SpriteMembers.Of(faults);
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
            return 1;

        var total = 0;
        foreach (var (file, edits) in SpeltNames.In(members, sprites.Keys, SourceFile.All()))
        {
            var code = file.Code;
            foreach (var (literal, member) in Enumerable.Reverse(edits))
                code = code[..literal.Start] + member + code[(literal.Start + literal.Length)..];
            File.WriteAllText(file.Path, code);
            Console.WriteLine($"{file.Path}: {edits.Count}");
            total += edits.Count;
        }
        Console.WriteLine($"{total} names written as members");
        return 0;
    }
}
