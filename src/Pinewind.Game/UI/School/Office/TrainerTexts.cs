/*
 * Words a trainer's two bonuses for one hall. Current and Next pick the figures and the colour,
 * and Describe fills both localized sentences, so a success of 5 reads as the hall's name and
 * "+5%", both in that colour.
 */
namespace Pinewind.Game;

/// <summary>What a trainer adds to their hall, in words.</summary>
internal static class TrainerTexts
{
    public static (string Success, string Fee) Current(OfficeData trainer, BuildingData hall) =>
        Describe(hall, trainer.CurSuccessUp, trainer.CurFeeUp, TextColors.InGreen);

    public static (string Success, string Fee) Next(OfficeData trainer, BuildingData hall) =>
        Describe(hall, trainer.NextSuccessUp, trainer.NextFeeUp, TextColors.InOrange);

    private static (string, string) Describe(BuildingData hall, int success, int fee, Func<string, string> colored)
    {
        var name = colored(hall.BuildingName.AsLocalization());
        return (
            Texts.学习成功率加成.AsLocalization(name, colored($"+{success}%")),
            Texts.课程费用加成.AsLocalization(name, colored($"+{fee}%"))
        );
    }
}
