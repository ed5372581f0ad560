namespace corvel;

/// <summary>The files have no checksum, so damage can leave a record that decodes and yet cannot be played.</summary>
internal interface ICheckedRecord
{
    /// <summary>Throws when the loaded record holds something that the rules could not work with.</summary>
    void Check();
}
