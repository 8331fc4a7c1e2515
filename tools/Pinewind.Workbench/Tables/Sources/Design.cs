/*
 * Builds the complete table set in two passes over both schools. SchoolTables first makes a draft,
 * each school is then copied with a Ledger made from that draft, and the same rows are made again
 * from the copies. Only the second set is returned, though Tasks is still handed the draft.
 */
namespace Pinewind.Workbench;

/// <summary>Puts all the tables together from their sources.</summary>
internal static class Design
{
    public static TableSet Build()
    {
        School[] schools = [School.First, School.Second];
        var draft = SchoolTables(schools);
        // Must come before the second SchoolTables call, which would otherwise not see the new
        // ledgers.
        schools = Array.ConvertAll(schools, school => school with { Ledger = new(draft, school.Map) });

        var tables = SchoolTables(schools);
        foreach (var school in schools)
            tables.Add([.. MapLevels.Rows(school, schools[0]), .. Tasks.Rows(school, draft)]);
        tables.Add([.. Heroes.Rows(), .. Adventures.Rows(), .. Tower.Rows(), .. PlayerNames.Rows()]);
        tables.Add([.. Bonuses.Rows(schools[0]), .. Reviews.Rows()]);
        return tables;
    }

    private static TableSet SchoolTables(School[] schools)
    {
        var tables = new TableSet();
        foreach (var school in schools)
            tables.Add([
                .. Halls.Rows(school),
                .. Living.Rows(school),
                .. Entrance.Rows(school),
                .. Exams.Rows(school),
            ]);
        tables.Add(Shops.Rows(schools[1]));
        return tables;
    }
}
