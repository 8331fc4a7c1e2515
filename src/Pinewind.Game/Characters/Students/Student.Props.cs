/*
 * Holds the nodes, animators and effects that the template supplies, and switches props on and
 * off. PropsFor picks the props for a hall and stage, Show switches them on and records them in
 * _shownProps, and HideAllItem puts away all that is recorded. A prop switched on without Show
 * would be missed by that clean-up.
 */
namespace Pinewind.Game;

// What the template gives a student to wear and to hold.
public sealed partial class Student
{
    /// <summary>The body, which apparatus moves and turns while the student's own node stays beside it.</summary>
    public required Node Model { get; init; }

    /// <summary>Two of the body's bones.</summary>
    public required Node Head { get; init; }
    public required Node Hips { get; init; }

    /// <summary>One for each rank.</summary>
    public required Node[] Body { get; init; }
    /// <summary>
    /// Hidden while the body is on an apparatus; StepOffApparatus brings it back.
    /// </summary>
    public required Node objShadow { get; init; }

    public required Node CTShaoZi { get; init; }
    public required Node ObjBook { get; init; }
    public required Node[] MuTong { get; init; }
    public required Node GangLing { get; init; }
    public required Node[] TiRe { get; init; }
    public required Node YanShi { get; init; }
    /// <summary>
    /// Some stages wear it from the start through PropsFor; at stage 4 of 点穴 PutOnBlindfold brings
    /// it in later.
    /// </summary>
    public required Node MengYan { get; init; }
    public required Node[] ShaoZi { get; init; }
    /// <summary>
    /// Goes with one rope from TiaoShen, at stage 0 of 敏捷.
    /// </summary>
    public required Node[] ObjTiaoShen { get; init; }

    public required Node GunFa { get; init; }
    public required Node DanDao { get; init; }
    public required Node JianFa { get; init; }
    public required Node QiangFa { get; init; }
    public required Node GuangDao { get; init; }
    public required Node SanJieGun { get; init; }
    public required Node[] ShuangDao { get; init; }
    public required Node[] GuaiGun { get; init; }
    public required Node LiuXingChui { get; init; }

    public required Animator Anim_Wang { get; init; }
    /// <summary>
    /// Indexed by the rope that DoMinjie draws, 0 or 1, so it needs at least two entries.
    /// </summary>
    public required Animator[] TiaoShen { get; init; }
    public required Animator Banzhuan { get; init; }
    public required Animator QinggongAnimLv1 { get; init; }
    public required Animator DianXueAnimLv2 { get; init; }
    public required Animator DianXueAnimLv5 { get; init; }
    public required Animator ShiHouGongAnimLv3 { get; init; }

    /// <summary>
    /// ChangeBody plays this one for a change to no rank and LvUpVFX for any other.
    /// </summary>
    public required ParticleEffect SmokeVFX { get; init; }
    public required ParticleEffect LvUpVFX { get; init; }
    public required ParticleEffect MoneyVFX { get; init; }
    public required ParticleEffect FailVFX { get; init; }
    public required ParticleEffect WaterVFX { get; init; }
    public required ParticleEffect PushWaterVFX { get; init; }
    public required ParticleEffect SweatVFX { get; init; }

    /// <summary>The puff that marks the start and the end of an activity.</summary>
    public required ParticleEffect YWVFX { get; init; }

    /// <summary>
    /// Show adds without looking for duplicates, and a prop hidden on its own stays listed until
    /// HideAllItem clears the list.
    /// </summary>
    private readonly List<Node> _shownProps = [];

    /// <summary>Puts away whatever an exercise has shown.</summary>
    public void HideAllItem()
    {
        foreach (var prop in _shownProps)
            Hide(prop);
        _shownProps.Clear();
        // Effects fired by clip events are not in the list, so they are stopped separately.
        Node.GetInChildren<AnimEventTrigger>()?.StopAllFVX();
    }

    /// <summary>
    /// Stages count from 0 while the names of the animators count from 1: stage 4 of 点穴 gives
    /// DianXueAnimLv5. A pair without an entry, such as stage 7 of 武器, gives an empty array, and
    /// Show then does nothing. Some results are the template's own arrays, so callers must not
    /// change them.
    /// </summary>
    internal Node[] PropsFor(BuildingID hall, int stage) =>
        (hall, stage) switch
        {
            (BuildingID.腿法, 5) => [Anim_Wang.Node],
            (BuildingID.腿法, 6) => TiRe,
            (BuildingID.练腰, 4) => ShaoZi,
            (BuildingID.练腰, 9) or (BuildingID.臂力, 6) => [YanShi],
            (BuildingID.臂力, 9) => MuTong,
            (BuildingID.腕力, 9) => [GangLing],
            (BuildingID.抗击打, 3) => [Banzhuan.Node],
            (BuildingID.武器, 0) => [GunFa],
            (BuildingID.武器, 1) => [DanDao],
            (BuildingID.武器, 2) => [JianFa],
            (BuildingID.武器, 3) => [QiangFa],
            (BuildingID.武器, 4) => [GuangDao],
            (BuildingID.武器, 5) => [SanJieGun],
            (BuildingID.武器, 6) => ShuangDao,
            (BuildingID.武器, 8) => GuaiGun,
            (BuildingID.武器, 9) => [LiuXingChui],
            (BuildingID.轻功, 0) => [QinggongAnimLv1.Node],
            (BuildingID.点穴, 1) => [DianXueAnimLv2.Node],
            (BuildingID.点穴, 4) => [DianXueAnimLv5.Node],
            (BuildingID.点穴, 6 or 8) or (BuildingID.暗器, 8) => [MengYan],
            (BuildingID.狮吼功, 2) => [ShiHouGongAnimLv3.Node],
            _ => [],
        };

    internal void Show(params ReadOnlySpan<Node> props)
    {
        foreach (var prop in props)
        {
            _shownProps.Add(prop);
            prop.SetActive(true);
            // The animator starts once its node is active; a prop without one is just shown.
            prop.Get<Animator>()?.Play();
        }
    }

    /// <summary>
    /// Leaves _shownProps alone, so HideAllItem can loop over the list while calling this.
    /// </summary>
    internal static void Hide(Node prop)
    {
        prop.Get<Animator>()?.Stop();
        prop.SetActive(false);
    }

    /// <summary>The cloth that the student has been tying on becomes the blindfold.</summary>
    private void PutOnBlindfold()
    {
        // Hidden directly, since HideAllItem would also put away everything else the exercise
        // shows.
        Hide(DianXueAnimLv5.Node);
        Show(MengYan);
    }
}
