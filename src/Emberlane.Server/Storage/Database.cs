using Microsoft.Data.Sqlite;

namespace Emberlane.Server.Storage;

/// <summary>The SQLite file. One thread at a time uses it, and a transaction is on disk by the time it returns.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "emberlane.db";

    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();
    private SqliteTransaction? _transaction;

    private Database(string path)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <exception cref="ServerStartException">The file is damaged, out of reach or from a newer version.</exception>
    public static Database Open(string directory)
    {
        var path = Path.GetFullPath(Path.Combine(directory, FileName));
        var database = new Database(path);
        try
        {
            Directory.CreateDirectory(directory);
            database._connection.Open();
            Schema.Prepare(database);
            return database;
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new ServerStartException($"The database {path} cannot be used and was left as it is. {failure.Message}", failure);
        }
    }

    /// <summary>Does all of the work or, if it throws, none of it. A call inside another joins the outer transaction.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            if (_transaction is not null)
            {
                return work();
            }

            using var transaction = _connection.BeginTransaction();
            _transaction = transaction;
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    /// <summary>Runs a statement whose values are written <c>$0</c>, <c>$1</c> and so on; answers the number of rows changed.</summary>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>The first row of a query, or the default when there is none.</summary>
    public T? Row<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Run(sql, values, command =>
        {
            using var reader = command.ExecuteReader();
            return reader.Read() ? read(reader) : default;
        });

    /// <summary>The first column of the first row, or null when there is none.</summary>
    public string? Text(string sql, params object[] values) => Row(sql, row => row.GetString(0), values);

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (_gate)
        {
            using var command = new SqliteCommand(sql, _connection, _transaction);
            for (var index = 0; index < values.Length; index++)
            {
                command.Parameters.AddWithValue($"${index}", values[index]);
            }

            return run(command);
        }
    }
}
