using Lagoon.Engine;

namespace Lagoon.Gimmicks.Use;

/// <summary>
/// The straw hat: each tap hides the next of five objects, and the tap after the fifth shows them all
/// again. The count is not saved; every scene start begins with none hidden.
/// </summary>
public sealed class StrawHatPanel : Component
{
    private const int Objects = 5;

    internal SceneObject[] towelNumber = Array.Empty<SceneObject>();
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    private int m;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        if (towelNumber.Length < Objects) LogError($"StrawHatPanel on '{SceneObject.Name}' has {towelNumber.Length} objects to hide; it needs {Objects}. The missing ones are skipped.");
    }

    public void BottlesDisappear()
    {
        var hidden = m;
        audioSource?.PlayOneShot(pushButton);
        if (hidden == Objects)
        {
            AllBottlesAppear();
            m = 0;
        }
        else
        {
            Entry(hidden)?.SetActive(false);
            m = hidden + 1;
        }
    }

    public void AllBottlesAppear()
    {
        for (var i = 0; i < Objects; i++) Entry(i)?.SetActive(true);
    }

    private SceneObject? Entry(int index) => index < towelNumber.Length ? towelNumber[index] : null;
}
