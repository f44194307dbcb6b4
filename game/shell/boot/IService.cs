namespace Halvorn;

/// <summary>Marks a component of the boot scene that adds itself to the <see cref="Service"/> registry when it starts.</summary>
public interface IService;
