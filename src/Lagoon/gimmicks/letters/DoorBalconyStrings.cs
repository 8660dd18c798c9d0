using Lagoon.Engine;

namespace Lagoon.Gimmicks.Letters;

/// <summary>One letter dial of the balcony door: each tap steps it to the next letter of its alphabet, after the last back to the first.</summary>
public sealed class DoorBalconyStrings : Component
{
    internal TextMesh? alphabetText;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    /// <summary>The alphabet every dial starts with.</summary>
    public const string Alphabet = "AGILMOPRSY";

    /// <summary>The dial's alphabet, in stepping order.</summary>
    public string chars = Alphabet;

    /// <summary>Step counters; a tap advances the one its binding names.</summary>
    public int[] nows = new int[5];

    /// <summary>The letter the dial shows, read back from its label after every step; the lock reads only this.</summary>
    public string textanswer = "";

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void ChangeText(int n)
    {
        audioSource?.PlayOneShot(pushButton);
        nows[n]++;
        if (nows[n] >= chars.Length) nows[n] = 0;
        if (alphabetText == null) return;
        alphabetText.Text = chars[nows[n]].ToString();
        textanswer = alphabetText.Text;
    }
}
