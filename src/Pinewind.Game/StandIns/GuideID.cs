/*
 * Lists the guides whose names and values GuideManager turns into save keys, so renaming or
 * renumbering a member changes those keys.
 */
namespace Pinewind.Game;

public enum GuideID
{
    xinshouyingdao,
    zhanlipuyingdao,
    chuangtianyayingdao,
    panglongtatingdao,
    jiaoshijiesuoyindao,
    xueyuanjingjieyindao,
    bangongshiyindao,
    zidonshoumaiyindao,
    shengshuiyindao,
    wuqiyingdao,
    zhaoshengyindao,
    zuduiyingdao,
    mengshengjiesuoyindao,
    xunlianyindao,
    shijie2yindao,
    dianpujiesuoyindao,
}
