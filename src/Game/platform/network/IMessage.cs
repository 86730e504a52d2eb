namespace Core.NetWork;

/// <summary>Marks what travels to or from a server.</summary>
public interface IMessage;
