namespace Pinewind.Game;

/// <summary>The guides. A member's name is also the name of its script and part of its save key.</summary>
public enum GuideID
{
    /// <summary>A new player's first steps.</summary>
    xinshouyingdao,

    /// <summary>The roster of heroes.</summary>
    zhanlipuyingdao,

    /// <summary>The adventure.</summary>
    chuangtianyayingdao,

    /// <summary>The tower. It never falls due by itself.</summary>
    panglongtatingdao,

    /// <summary>Building a hall.</summary>
    jiaoshijiesuoyindao,

    /// <summary>The first exam arena.</summary>
    xueyuanjingjieyindao,

    /// <summary>The office.</summary>
    bangongshiyindao,

    /// <summary>The vending machine.</summary>
    zidonshoumaiyindao,

    /// <summary>Spring water and blessings.</summary>
    shengshuiyindao,

    /// <summary>Weapons.</summary>
    wuqiyingdao,

    /// <summary>Enrolment.</summary>
    zhaoshengyindao,

    /// <summary>The adventure's group.</summary>
    zuduiyingdao,

    /// <summary>The first student to earn a rank.</summary>
    mengshengjiesuoyindao,

    /// <summary>Training a hero.</summary>
    xunlianyindao,

    /// <summary>The second school.</summary>
    shijie2yindao,

    /// <summary>Opening a shop.</summary>
    dianpujiesuoyindao,
}
