/// <summary>Something that wants a call when the scene's <see cref="Marvesk.Corvane.Constructor.Constructor"/> is created.</summary>
public interface IConstructor
{
    void OnAwake();
}
