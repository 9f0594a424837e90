namespace Rustmaw;

/// <summary>Hands a link to the system's browser or mail program.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
