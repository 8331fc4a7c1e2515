namespace Pinewind.Game;

public sealed class ConfigManager : Singleton<ConfigManager>
{
    private readonly Dictionary<Type, object> m_Configs = [];

    /// <summary>The test switches; all are off when their file could not be loaded.</summary>
    public TestConfig Test => field ??= GetConfig<TestConfig>() ?? new() { ShowTestButton = false };

    /// <summary>Null when its file could not be loaded.</summary>
    public T? GetConfig<T>()
        where T : class => (T?)m_Configs.GetValueOrDefault(typeof(T));

    protected override void OnSingletonInit()
    {
        Load<GameConfig>();
        Load<TestConfig>();
    }

    private void Load<T>()
        where T : class
    {
        var name = typeof(T).Name;
        try
        {
            m_Configs[typeof(T)] = Util.ReadFromStreamAssets<T>($"Configs/{name}.json");
        }
        catch (DataFileException exception)
        {
            Log.Error($"配置文件{name}加载失败:{exception.Message}");
        }
    }
}
