namespace Pinewind.Game;

/// <summary>A building that serves people at desks or booths: what it is, how fast it works and a row for each station.</summary>
public abstract class DeskPanel : FacilityPanel
{
    private Image imgIcon = null!;
    private LocalizationText txtName = null!,
        txtDes = null!;
    private Label _txtSpeed = null!;
    private Widget Content = null!;

    public Label txtSpeed => _txtSpeed;
    public List<UISpecialBuildingItem> Items { get; } = [];

    protected override EventID RedrawsOn => EventID.RefreshSpecialBuilding;

    public override void RefreshUI() =>
        txtSpeed.Text = $"{Items.Where(row => row.Data.IsUnlock).Sum(row => row.Data.Speed):.#}/m";

    /// <param name="figures">Stand beside the speed.</param>
    /// <param name="more">Goes above the stations.</param>
    protected Widget DeskSheet(ReadOnlySpan<Widget> figures, params ReadOnlySpan<Widget> more) =>
        RingSheet([
            Showroom.Terrace(imgIcon = Showroom.Exhibit(410)).Growing(),
            Theme
                .Column(txtName = Theme.Heading(), txtDes = Theme.Body(lines: 2, size: 30).Colored(Theme.SoftInk))
                .Spaced(2),
            Theme.Row([Theme.StatTile(Icons.People, Texts.接待速度, out _txtSpeed), .. figures]),
            .. more,
            Content = Theme.Column().Spaced(22).Padded(new Insets(0, 10, 0, 0)),
        ]);

    /// <param name="suffix">Follows the title and the name.</param>
    protected void Present(SpecialBuildingData building, string suffix = "")
    {
        ClearRows();
        UISwitchTool.Init(this, building.ID);
        txtTitle.Text = building.Title.AsLocalization() + suffix;
        txtName.Text = building.Name.AsLocalization() + suffix;
        txtDes.ChangeKey(building.Des);
        imgIcon.SetIcon(AtlasType.UIAtlas, building.IconName);
    }

    /// <summary>Shows a building of the entrance, where every station has a line of its own.</summary>
    protected void Present(SpecialBuildingBase building)
    {
        Present(building.Data);
        foreach (var (data, station) in building.EquipmentDatas.Zip(building.Equipments))
            AddRow(data, station.QueueCount, queueID: data.ID);
        RefreshUI();
    }

    protected void AddRow(SpecialBuildingItemData station, int queueCount, string queueID)
    {
        var row = GameEntry.Pool.CreateObj<UISpecialBuildingItem>(Content);
        row.Init(station, Items.Count, queueCount, queueID);
        row.Root.Name = $"Item{Items.Count}";
        Items.Add(row);
    }

    protected override void OnClose()
    {
        ClearRows();
        base.OnClose();
    }

    private void ClearRows()
    {
        Content.RecycleRows();
        Items.Clear();
    }
}
