namespace Core;

/// <summary>A table whose rows have no class of their own.</summary>
public sealed class CommonContainer(string configName) : DataContainer<int, CommonBean>
{
    public override string GetConfigName() => configName;

    protected override int KeyOf(CommonBean row) => row.Id;

    protected override void ReportMissing(string line) => LogUtil.LogWarning(line);
}

/// <summary>The names of the untyped tables.</summary>
public static class ContainerType
{
    public const string TestLevel = "TestLevel";
    public const string Test = TestLevel;
}
