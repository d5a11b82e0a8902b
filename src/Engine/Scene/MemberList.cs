using System.Collections;

namespace Pelloran.Engine.Scene;

/// <summary>An object's children or its components, in the shape that an object initialiser can fill.</summary>
public sealed class MemberList<T>(SceneObject owner) : IEnumerable<T> where T : SceneMember
{
    public void Add(T member) => owner.Add(member);

    public void Add(IEnumerable<T> members)
    {
        foreach (var member in members)
        {
            owner.Add(member);
        }
    }

    public IEnumerator<T> GetEnumerator() => owner.Members.OfType<T>().Where(member => !member.IsDestroyed).ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
