namespace Moxtel.Configs;

public interface IConfig;

/// <summary>
/// An asset under "Configs/". Being there is enough to have it bound, under its class and <see cref="IConfig"/>.
/// </summary>
public abstract class Config : Asset, IConfig;
