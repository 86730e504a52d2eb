namespace Core;

/// <summary>A building of the map, which the level with that <see cref="LevelBean.buildId"/> unlocks.</summary>
public sealed class BuildBean : DataBean;

/// <summary>Table Build.</summary>
public sealed class BuildContainer : DataContainer<BuildBean>;
