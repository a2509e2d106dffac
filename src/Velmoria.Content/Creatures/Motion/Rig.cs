namespace Velmoria.Content.Creatures;

/// <summary>All the joints of one creature. Its node stands where the feet are, and is the one that flies.</summary>
sealed class Rig(List<Joint> joints) : Component
{
    public void Show(in Posture posture, float ease = 1)
    {
        foreach (Joint joint in joints)
            joint.Take(posture, ease);
    }
}
